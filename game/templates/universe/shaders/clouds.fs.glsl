#version 330

// A thin shell of clouds over a planet, lit by the system's star, fading on the night side.
in vec3 worldPosition;
in vec3 worldNormal;
in vec3 sphereNormal;
in vec2 surfaceUv;
in float height;

uniform sampler2D _MainTex;
uniform vec4 _MainTex_ST;
uniform vec4 _Color;
uniform vec4 _SunPosition;
uniform vec3 lightDirection;
uniform vec3 lightColor;
uniform vec3 ambientColor;

out vec4 finalColor;

void main()
{
    vec4 cloud = texture(_MainTex, surfaceUv * _MainTex_ST.xy + _MainTex_ST.zw);
    vec3 l = _SunPosition.w > 0.5 ? normalize(_SunPosition.xyz - worldPosition) : -normalize(lightDirection);
    float day = smoothstep(-0.15, 0.35, dot(normalize(worldNormal), l));
    vec3 color = _Color.rgb * cloud.rgb * (ambientColor * 0.2 + lightColor * day);
    finalColor = vec4(color, cloud.a * _Color.a * (0.25 + 0.75 * day));
}
