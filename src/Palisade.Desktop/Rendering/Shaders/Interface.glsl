// Interface quads, as FLAT, VECTOR or PICTURE. See InterfaceVertex for the fields. The result is premultiplied.

varying vec4 fill;
#ifndef FLAT
varying vec2 at;
varying float shine;
flat varying vec3 effects;
#endif
#ifdef VECTOR
flat varying vec4 edge;
flat varying vec4 shape;
#endif

#ifdef VERTEX
uniform mat4 toClip;
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 borderColor;
layout(location = 4) in vec4 shapeOfQuad;
layout(location = 5) in vec4 effectsOfQuad;

void main()
{
    fill = vec4(color.rgb * color.a, color.a);
#ifndef FLAT
    at = uv;
    shine = effectsOfQuad.z;
    effects = effectsOfQuad.xyw;
#endif
#ifdef VECTOR
    edge = vec4(borderColor.rgb * borderColor.a, borderColor.a);
    shape = shapeOfQuad;
#endif
    gl_Position = toClip * vec4(position, 1.0);
}
#else
uniform sampler2D image;
uniform float isPremultiplied;
out vec4 result;

#ifdef VECTOR
// How much of a pixel lies inside an outline that is this far away and fades over this width.
float cover(float away, float width)
{
    return clamp(0.5 - away / width, 0.0, 1.0);
}

vec4 paint()
{
    vec2 across = dFdx(at);
    vec2 upward = dFdy(at);
    float pixel = sqrt(0.5 * (dot(across, across) + dot(upward, upward)));
    float away;
    vec4 color;
    if (effects.x > 0.5)
    {
        vec4 field = textureLod(image, at / ATLAS_SIZE, 0.0);
        away = (0.5 - field.a) * 2.0 * SPREAD - shape.x;
        color = fill * vec4(field.rgb, 1.0) * min(1.0, field.a * 8.0);
    }
    else
    {
        vec2 corner = abs(at) - shape.xy + shape.z;
        away = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - shape.z;
        float inBorder = shape.w > 0.0 ? 1.0 - cover(away + shape.w, pixel) : 0.0;
        color = mix(fill, edge + fill * (1.0 - edge.a), inBorder);
    }

    float inside = cover(away, max(pixel, effects.y));
    return color * (effects.y > pixel ? inside * inside * (3.0 - 2.0 * inside) : inside);
}
#endif

#ifdef PICTURE
vec4 paint()
{
    vec4 texel = texture(image, at);
    return fill * vec4(texel.rgb * max(texel.a, isPremultiplied), texel.a);
}
#endif

void main()
{
#ifdef FLAT
    result = fill;
#else
    result = paint();
#ifdef EFFECTS
    float band = max(0.0, 1.0 - abs(shine));
    result.rgb = mix(result.rgb, vec3(result.a), band * band * 0.6);
    if (effects.z > 0.0)
    {
        vec2 speck = fract(floor(gl_FragCoord.xy / 3.0) * vec2(0.1031, 0.0973));
        speck += dot(speck, speck.yx + 33.33);
        result *= clamp((fract(speck.x * (speck.x + speck.y)) - effects.z * 1.2 + 0.2) * 5.0, 0.0, 1.0);
    }
#endif
#endif
}
#endif
