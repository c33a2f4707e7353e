#version 330

// Creature look: main colour and texture, a second body colour on the belly, a decal tinted by the part
// colour, soft wrapped light, a little gloss and a rim that makes bodies read as round. Two more decal
// layers and a level tint serve the water background; unset they change nothing.
in vec3 worldPosition;
in vec3 worldNormal;
in vec3 meshNormal;
in vec2 mainUv;
in vec2 decalUv;
in vec2 decal0Uv;
in vec2 decal2Uv;
in vec4 tint;

uniform sampler2D texture0;
uniform sampler2D texture1;
uniform sampler2D texture2;
uniform sampler2D texture3;
uniform vec4 _Color;
uniform vec4 _Color2;
uniform vec4 _Color3;
uniform vec4 _DopColor;
uniform vec4 _LevelColor;
uniform float dopAmount;
uniform float colorMask;
uniform float lit;
uniform vec3 lightDirection;
uniform vec3 lightColor;
uniform vec3 ambientColor;
uniform vec3 viewPosition;
uniform float rimStrength;
uniform vec4 fogColor;
uniform vec2 fogRange;

out vec4 finalColor;

void main()
{
    vec4 baseTex = texture(texture0, mainUv);
    vec3 albedo;
    vec4 decal = texture(texture1, decalUv);
    if (colorMask > 0.5)
    {
        // Creature skins: the texture says where each of the three colours shows.
        albedo = (_Color.rgb * baseTex.r + _Color2.rgb * _DopColor.rgb * baseTex.g + _Color3.rgb * baseTex.b) * tint.rgb;
        albedo = mix(albedo, decal.rgb, clamp(decal.a, 0.0, 1.0));
    }
    else
    {
        albedo = baseTex.rgb * _Color.rgb * tint.rgb;
        float belly = smoothstep(0.2, -0.7, normalize(meshNormal).y) * dopAmount;
        albedo = mix(albedo, baseTex.rgb * _DopColor.rgb * tint.rgb, belly);
        albedo = mix(albedo, decal.rgb * _Color2.rgb, clamp(decal.a * _Color2.a, 0.0, 1.0));
    }
    vec4 layer0 = texture(texture2, decal0Uv);
    albedo = mix(albedo, layer0.rgb, layer0.a);
    vec4 layer2 = texture(texture3, decal2Uv);
    albedo = mix(albedo, layer2.rgb, layer2.a) * _LevelColor.rgb;
    float alpha = clamp(baseTex.a * _Color.a * tint.a, 0.0, 1.0);
    float fog = fogRange.y > fogRange.x
        ? smoothstep(fogRange.x, fogRange.y, distance(viewPosition, worldPosition)) : 0.0;
    if (lit < 0.5)
    {
        finalColor = vec4(mix(clamp(albedo, 0.0, 1.0), fogColor.rgb, fog), alpha);
        return;
    }
    vec3 n = normalize(worldNormal);
    vec3 v = normalize(viewPosition - worldPosition);
    vec3 l = -normalize(lightDirection);
    float diffuse = max((dot(n, l) + 0.4) / 1.4, 0.0);
    float gloss = pow(max(dot(n, normalize(l + v)), 0.0), 28.0) * 0.3;
    float rim = pow(1.0 - clamp(abs(dot(n, v)), 0.0, 1.0), 2.6) * rimStrength;
    vec3 color = albedo * (ambientColor + lightColor * diffuse) + lightColor * gloss
        + mix(albedo, _Color3.rgb, 0.5) * rim;
    finalColor = vec4(mix(clamp(color, 0.0, 1.0), fogColor.rgb, fog), alpha);
}
