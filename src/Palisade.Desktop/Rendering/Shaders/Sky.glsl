#include View

varying vec3 direction;

#ifdef VERTEX
layout(location = 0) in vec2 corner;
uniform mat4 toDirection;

void main()
{
    direction = (toDirection * vec4(corner, 1.0, 0.0)).xyz;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
uniform sampler2D noise;
uniform vec4 cloud;   // a: the density at which clouds begin
uniform vec4 sunDisc; // a: the brightness of the stars
out vec4 result;

void main()
{
    vec3 view = normalize(direction);
    vec3 color = skyGradient(view.y);

    // Everything fades out at the horizon, where the sky has to meet the fog without a seam.
    float clear = clamp(view.y * 9.0, 0.0, 1.0);
    float nearSun = max(dot(view, toSun.xyz), 0.0);
    float halo = nearSun * nearSun;
    halo *= halo;
    halo *= halo;
    float core = halo * halo;
    core *= core;
    core *= core;
    core *= core;
    color = mix(color, sunDisc.rgb, (halo * 0.3 + core * 0.45) * clear);
    color += sunDisc.rgb * clamp((nearSun - 0.9991) * 6000.0, 0.0, 1.0) * clear;

#ifdef STARS
    vec3 grid = view * 70.0;
    vec3 hash = fract(floor(grid) * vec3(0.1031, 0.1030, 0.0973));
    hash += dot(hash, hash.yxz + 33.33);
    hash = fract((hash.xxy + hash.yxx) * hash.zyx);
    float star = max(1.0 - length(fract(grid) - 0.2 - 0.6 * hash) * 7.0, 0.0);
    color += star * hash.x * 1.6 * sunDisc.a * clear;
#endif

    // Red is the density of a layer overhead; green and blue are its slope, which says which side faces the sun.
    vec3 layer = textureLod(noise, view.xz * (0.17 / (max(view.y, 0.0) + 0.2)) + eye.w * vec2(0.0011, 0.0004), 0.0).rgb;
    float depth = layer.r - cloud.a;
    float lit = clamp(0.95 - depth * 2.0 - dot(layer.gb - 0.5, toSun.xz * 1.3 + view.xz * -0.9), 0.0, 1.0);
    vec3 cloudColor = mix(mix(color, cloud.rgb, 0.45) * 0.86, cloud.rgb, lit) + sunDisc.rgb * (halo * 0.12);
    result = vec4(mix(color, cloudColor, clamp(depth * 16.0, 0.0, 0.92) * clear * clear), 1.0);
}
#endif
