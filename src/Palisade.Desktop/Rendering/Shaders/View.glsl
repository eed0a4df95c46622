// Mirrors ViewUniforms. Lights are linear; the colours of sky and fog are as shown on screen.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 toShadowMap;
    vec4 eye;          // w: seconds
    vec4 fogPlane;     // how deep a point is in the fog, 0..1
    vec4 toSun;        // w: how far a surface is lifted for its shadow look-up
    vec4 sunLight;
    vec4 skyLight;
    vec4 groundLight;
    vec4 horizon;
    vec4 zenith;
    vec4 lampPosition; // w: 1 / range squared
    vec4 lampLight;
};

// Linear light to the screen: gamma 2, with a shoulder that keeps highlights from clipping.
vec3 tone(vec3 light)
{
    vec3 shown = sqrt(light);
    vec3 over = max(shown - 0.72, 0.0);
    return shown - over + over / (1.0 + over * 2.1);
}

vec3 skyGradient(float height)
{
    float low = 1.0 - clamp(height, 0.0, 1.0);
    low *= low;
    return mix(zenith.rgb, horizon.rgb, low * low * (0.6 + 0.4 * low));
}

float fogAmount(float depth)
{
    depth = clamp(depth, 0.0, 1.0);
    return depth * (1.6 - 0.6 * depth);
}
