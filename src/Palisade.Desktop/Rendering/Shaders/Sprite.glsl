// Particles, ribbons and blob shadows. Light and fog are already in the premultiplied vertex colour.
#include View

varying vec2 at;
varying vec4 tint;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

void main()
{
    at = uv;
    tint = color;
    gl_Position = viewProjection * vec4(position, 1.0);
}
#else
uniform sampler2D atlas;
out vec4 result;

void main()
{
    result = textureLod(atlas, at, 0.0) * tint;
}
#endif
