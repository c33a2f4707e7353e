#version 330

in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec3 vertexNormal;

uniform mat4 mvp;
uniform mat4 matModel;
uniform mat4 matNormal;
uniform float _BaseRadius;

out vec3 worldPosition;
out vec3 worldNormal;
out vec3 sphereNormal;
out vec2 surfaceUv;
out float height;

void main()
{
    worldPosition = vec3(matModel * vec4(vertexPosition, 1.0));
    worldNormal = vec3(matNormal * vec4(vertexNormal, 0.0));
    // The undisturbed sphere's normal: day and night follow the globe, not each hill.
    sphereNormal = vec3(matNormal * vec4(normalize(vertexPosition), 0.0));
    surfaceUv = vertexTexCoord;
    height = _BaseRadius > 0.0 ? length(vertexPosition) / _BaseRadius - 1.0 : 0.0;
    gl_Position = mvp * vec4(vertexPosition, 1.0);
}
