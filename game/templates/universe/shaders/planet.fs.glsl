#version 330

// A planet from its mask: alpha is land over water, red ground over grass, green ice over both. Normal maps
// ripple the seas and roughen ground and ice; the light comes from the system's star when one is given.
in vec3 worldPosition;
in vec3 worldNormal;
in vec3 sphereNormal;
in vec2 surfaceUv;
in float height;

uniform sampler2D _FilterTex;
uniform sampler2D _GroundNormal;
uniform sampler2D _IceNormal;
uniform sampler2D _WaterNormal;
uniform vec4 _GroundNormal_ST;
uniform vec4 _IceNormal_ST;
uniform vec4 _WaterNormal_ST;
uniform vec4 _WaterColor;
uniform vec4 _TravaColor;
uniform vec4 _GroundColor;
uniform vec4 _IceColor;
uniform vec4 _LavaColor;
uniform vec4 _Atmosphere;
uniform vec4 _SunPosition;
uniform vec3 lightDirection;
uniform vec3 lightColor;
uniform vec3 ambientColor;
uniform vec3 viewPosition;

out vec4 finalColor;

mat3 surfaceFrame(vec3 n, vec3 p, vec2 uv)
{
    vec3 dp1 = dFdx(p);
    vec3 dp2 = dFdy(p);
    vec2 duv1 = dFdx(uv);
    vec2 duv2 = dFdy(uv);
    vec3 dp2perp = cross(dp2, n);
    vec3 dp1perp = cross(n, dp1);
    vec3 t = dp2perp * duv1.x + dp1perp * duv2.x;
    vec3 b = dp2perp * duv1.y + dp1perp * duv2.y;
    float scale = inversesqrt(max(max(dot(t, t), dot(b, b)), 1e-20));
    return mat3(t * scale, b * scale, n);
}

// A missing map reads as transparent black and leaves the surface flat.
vec3 bumped(sampler2D map, vec4 st, mat3 frame, float strength, out float detail)
{
    vec4 texel = texture(map, surfaceUv * st.xy + st.zw);
    detail = texel.a > 0.5 ? texel.r + texel.g - 1.0 : 0.0;
    if (texel.a < 0.5) return frame[2];
    vec3 tangent = texel.rgb * 2.0 - 1.0;
    tangent.xy *= strength;
    return normalize(frame * tangent);
}

void main()
{
    vec3 n = normalize(worldNormal);
    mat3 frame = surfaceFrame(n, worldPosition, surfaceUv);
    float groundDetail, iceDetail, waterDetail;
    vec3 groundN = bumped(_GroundNormal, _GroundNormal_ST, frame, 1.2, groundDetail);
    vec3 iceN = bumped(_IceNormal, _IceNormal_ST, frame, 0.7, iceDetail);
    vec3 waterN = bumped(_WaterNormal, _WaterNormal_ST, frame, 0.35, waterDetail);

    // Gas bands stream a little; coasts and snow lines fray with the ground's detail.
    vec2 flow = vec2(0.0, 0.006 * sin(surfaceUv.x * 37.0 + surfaceUv.y * 91.0) + 0.003 * sin(surfaceUv.x * 83.0 - surfaceUv.y * 40.0));
    vec4 mask = texture(_FilterTex, surfaceUv + flow);
    float land = smoothstep(0.38, 0.62, mask.a + groundDetail * 0.5);
    float ground = smoothstep(0.2, 0.8, mask.r + groundDetail * 0.6);
    float ice = smoothstep(0.3, 0.7, mask.g + iceDetail * 0.6);

    vec3 grass = _TravaColor.rgb * 1.7 * (1.0 + groundDetail * 0.5);
    vec3 rock = _GroundColor.rgb * (0.85 + clamp(height * 6.0, -0.35, 0.45)) * (1.0 + groundDetail * 0.6);
    vec3 snow = _IceColor.rgb * (1.0 + iceDetail * 0.25);
    float shallow = smoothstep(0.0, 0.45, mask.a);
    vec3 sea = mix(_WaterColor.rgb * 0.75, _WaterColor.rgb * 1.25 + 0.05, shallow);
    vec3 albedo = mix(sea, mix(mix(grass, rock, ground), snow, ice), land);
    vec3 surfaceN = normalize(mix(waterN, mix(groundN, iceN, ice), land));

    vec3 l = _SunPosition.w > 0.5 ? normalize(_SunPosition.xyz - worldPosition) : -normalize(lightDirection);
    vec3 v = normalize(viewPosition - worldPosition);
    float day = smoothstep(-0.12, 0.3, dot(normalize(sphereNormal), l));
    float diffuse = max(dot(surfaceN, l), 0.0);
    vec3 color = albedo * (ambientColor * 0.42 + lightColor * diffuse * day);
    float gloss = pow(max(dot(waterN, normalize(l + v)), 0.0), 70.0) * (1.0 - land) * day;
    color += lightColor * gloss * 0.55;

    // Molten cracks glow in the hollows of a hot world, by night as well as by day.
    float hollow = smoothstep(-0.004, -0.03, height);
    float veins = 0.55 + 0.45 * smoothstep(0.04, 0.2, abs(groundDetail));
    float lava = ground * (1.0 - ice) * land * hollow * veins;
    color = mix(color, _LavaColor.rgb * (0.8 + groundDetail), lava * _LavaColor.a);

    float rim = pow(1.0 - clamp(dot(n, v), 0.0, 1.0), 3.0) * _Atmosphere.a;
    color += _Atmosphere.rgb * rim * (0.25 + 0.75 * day);
    finalColor = vec4(clamp(color, 0.0, 1.0), 1.0);
}
