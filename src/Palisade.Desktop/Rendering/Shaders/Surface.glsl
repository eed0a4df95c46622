// Meshes. All lighting is done for each vertex, once in the sun and once in the shade, so that a pixel only has to
// choose between the two and add the fog: that is what keeps a software driver at a playable rate.
#include View

#ifdef FACETED
// Each face is lit once, at the corner that carries it; the paint's gradients come from every corner.
flat varying vec3 inShade;
flat varying vec3 inSun;
varying vec3 shading;
#else
varying vec3 inShade;
varying vec3 inSun;
#endif
varying vec4 shadowAndFog;
#if defined(TEXTURED) || defined(WATER)
varying vec3 uvAndAlpha;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndGloss;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 bonesAndGlow;
#ifdef FACETED
layout(location = 4) in vec4 cornerShading;
#else
layout(location = 4) in vec2 uv;
#endif

uniform vec4 tint;
uniform vec2 unlitAndFog;
#ifdef SKINNED
uniform vec4 bones[192];
#else
uniform mat4 model;
uniform mat4 normalModel;
#endif

void main()
{
    vec3 normal = normalAndGloss.xyz * 2.0 - 1.0;
#ifdef SKINNED
    ivec2 rows = ivec2(bonesAndGlow.xy * 255.0 + 0.5) * 3;
    mat3x4 skin = mat3x4(
        mix(bones[rows.x], bones[rows.y], bonesAndGlow.z),
        mix(bones[rows.x + 1], bones[rows.y + 1], bonesAndGlow.z),
        mix(bones[rows.x + 2], bones[rows.y + 2], bonesAndGlow.z));
    vec4 world = vec4(vec4(position, 1.0) * skin, 1.0);
    normal = normalize(vec4(normal, 0.0) * skin);
#else
    vec4 world = vec4((model * vec4(position, 1.0)).xyz, 1.0);
    normal = normalize(mat3(normalModel) * normal);
#endif
    gl_Position = viewProjection * world;

    vec4 paint = color * tint;
    vec3 albedo = paint.rgb * paint.rgb;
    float gloss = normalAndGloss.w;
    float facing = dot(normal, toSun.xyz);
    float sunlit = max(facing, 0.0);

    // The sky is brighter on the sun's side, which gives shape to what stands in the shade.
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, normal.y * 0.4 + 0.6) * (1.0 + 0.16 * facing + 0.1 * normal.x);
    vec3 toLamp = lampPosition.xyz - world.xyz;
    float lampDistance = dot(toLamp, toLamp) + 0.0001;
    float lampReach = max(1.0 - lampDistance * lampPosition.w, 0.0);
    ambient += lampLight.rgb * (lampReach * lampReach * max(dot(normal, toLamp) * inversesqrt(lampDistance) * 0.7 + 0.3, 0.0));

    vec3 toEye = normalize(eye.xyz - world.xyz);
    vec3 mirrored = reflect(-toEye, normal);
    float rim = 1.0 - abs(dot(normal, toEye));
    float glint = max(dot(mirrored, toSun.xyz), 0.0);
    glint *= glint;
    glint *= glint;
    vec3 shade = albedo * ambient + skyLight.rgb * (gloss * (0.035 + 0.16 * rim * rim) * (mirrored.y * 0.5 + 0.6));
#ifdef SKINNED
    // A fill from the eye and a rim of sky light lift characters off the ground behind them, at night too.
    shade = max(shade, albedo * (0.5 - 0.3 * rim));
    shade += (albedo + 0.06) * (skyLight.rgb + 0.25) * (rim * rim * 0.5);
#endif
    vec3 sun = shade + sunLight.rgb * (albedo * sunlit * (2.0 - sunlit) + (albedo + 0.22) * (gloss * glint * glint));

    float glow = max(bonesAndGlow.w, unlitAndFog.x);
    inShade = mix(tone(shade), paint.rgb, glow);
    inSun = mix(tone(sun), paint.rgb, glow);
    shadowAndFog.xyz = (toShadowMap * vec4(world.xyz + normal * toSun.w, 1.0)).xyz;
    shadowAndFog.w = dot(fogPlane, world) * unlitAndFog.y;
#ifdef TEXTURED
    uvAndAlpha = vec3(uv, paint.a);
#endif
#ifdef FACETED
    shading = cornerShading.rgb * 2.0;
#endif
#ifdef WATER
    uvAndAlpha = world.xyz;
#endif
}
#endif

#ifdef FRAGMENT
uniform sampler2DShadow shadowMap;
uniform sampler2D picture;
uniform sampler2D overlay;
uniform vec2 premultipliedAndAdditive;
out vec4 result;

#ifdef WATER
vec3 water(vec3 depths)
{
    vec2 at = uvAndAlpha.xz;
    vec2 slope = textureLod(picture, at * 0.013 + eye.w * vec2(0.008, 0.003), 0.0).gb
        + textureLod(picture, at * vec2(0.031, 0.043) - eye.w * vec2(0.006, 0.014), 0.0).gb - 1.0;
    vec3 toEye = normalize(eye.xyz - uvAndAlpha);

    // Far ripples are smaller than a pixel and would only flicker.
    slope *= min(toEye.y * 4.0 + 0.1, 0.7);
    vec3 mirrored = reflect(-toEye, normalize(vec3(slope.x, 1.0, slope.y)));
    float grazing = 1.0 - abs(mirrored.y);
    vec3 color = mix(depths * (1.0 + slope.x * 0.5), skyGradient(abs(mirrored.y) + 0.1), 0.1 + 0.5 * grazing * grazing * grazing);
    return color + sunLight.rgb * (smoothstep(0.95, 0.995, dot(mirrored, toSun.xyz)) * 0.6);
}
#endif

void main()
{
#ifdef WATER
    vec3 color = water(inSun);
#elif defined(SOFT_SHADOWS)
    float sunlit = 0.0;
    for (int i = 0; i < 9; i++)
    {
        sunlit += texture(shadowMap, shadowAndFog.xyz + vec3(vec2(i % 3 - 1, i / 3 - 1) / vec2(textureSize(shadowMap, 0)), 0.0));
    }
    vec3 color = mix(inShade, inSun, sunlit / 9.0);
#else
    vec3 color = mix(inShade, inSun, texture(shadowMap, shadowAndFog.xyz));
#endif
#ifdef FACETED
    color *= shading;
#endif
    float fog = fogAmount(shadowAndFog.w);
#ifdef TEXTURED
    vec4 texel = texture(picture, uvAndAlpha.xy);
    texel.rgb /= mix(1.0, max(texel.a, 0.004), premultipliedAndAdditive.x);
    vec4 top = texture(overlay, uvAndAlpha.xy);
    color = mix(color * texel.rgb, top.rgb, top.a);
    result = vec4(mix(color, horizon.rgb * (1.0 - premultipliedAndAdditive.y), fog), max(texel.a, top.a) * uvAndAlpha.z);
#else
    result = vec4(mix(color, horizon.rgb, fog), 1.0);
#endif
}
#endif
