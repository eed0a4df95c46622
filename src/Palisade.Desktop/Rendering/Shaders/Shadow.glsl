#ifdef VERTEX
layout(location = 0) in vec3 position;
uniform mat4 toClip;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);

    // Whatever stands between the sun and the map's near side is flattened onto it, and still casts.
    gl_Position.z = max(gl_Position.z, -1.0);
}
#else
void main()
{
}
#endif
