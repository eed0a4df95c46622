// Copies a picture to a target of any size, plainly or through a blur or an edge filter.
varying vec2 at;

#ifdef VERTEX
layout(location = 0) in vec2 corner;

void main()
{
    at = corner * 0.5 + 0.5;
    gl_Position = vec4(corner, 0.0, 1.0);
}
#else
uniform sampler2D source;
uniform vec2 texel;
out vec4 result;

vec4 tap(vec2 offset)
{
    return textureLod(source, at + offset * texel, 0.0);
}

void main()
{
#if defined(BLUR)
    result = tap(vec2(0.0)) * 0.228 + (tap(vec2(1.385)) + tap(vec2(-1.385))) * 0.316 + (tap(vec2(3.231)) + tap(vec2(-3.231))) * 0.07;
#elif defined(EDGES)
    // Four corners tell which way an edge runs; two samples along it then smooth its steps and leave all else sharp.
    const vec4 weights = vec4(0.35, 0.5, 0.15, 0.3);
    float rising = dot(tap(vec2(0.5, 0.5)) - tap(vec2(-0.5, -0.5)), weights);
    float falling = dot(tap(vec2(0.5, -0.5)) - tap(vec2(-0.5, 0.5)), weights);
    vec2 along = vec2(falling - rising, rising + falling);
    vec2 size = abs(along);
    along = clamp(along * (0.3 / (min(size.x, size.y) + 0.025)), -1.1, 1.1);
    result = (tap(along) + tap(-along)) * 0.5;
#else
    result = tap(vec2(0.0));
#endif
}
#endif
