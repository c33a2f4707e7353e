#version 330

in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec2 vertexTexCoord2;
in vec3 vertexNormal;
in vec4 vertexColor;

uniform mat4 mvp;
uniform mat4 matModel;
uniform mat4 matNormal;
uniform vec4 _MainTex_ST;
uniform vec4 _DecalTex_ST;
uniform vec4 _DecalTex0_ST;
uniform vec4 _DecalTex2_ST;
uniform float useUv2;

out vec3 worldPosition;
out vec3 worldNormal;
out vec3 meshNormal;
out vec2 mainUv;
out vec2 decalUv;
out vec2 decal0Uv;
out vec2 decal2Uv;
out vec4 tint;

void main()
{
    worldPosition = vec3(matModel * vec4(vertexPosition, 1.0));
    worldNormal = vec3(matNormal * vec4(vertexNormal, 0.0));
    meshNormal = vertexNormal;
    mainUv = (useUv2 > 0.5 ? vertexTexCoord2 : vertexTexCoord) * _MainTex_ST.xy + _MainTex_ST.zw;
    decalUv = vertexTexCoord2 * _DecalTex_ST.xy + _DecalTex_ST.zw;
    decal0Uv = vertexTexCoord2 * _DecalTex0_ST.xy + _DecalTex0_ST.zw;
    decal2Uv = vertexTexCoord2 * _DecalTex2_ST.xy + _DecalTex2_ST.zw;
    tint = vertexColor;
    gl_Position = mvp * vec4(vertexPosition, 1.0);
}
