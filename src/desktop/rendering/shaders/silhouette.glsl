// A mesh in one flat colour: shadow casters and outlines.
#ifdef VERTEX
layout(location = 0) in vec3 position;

uniform mat4 model; // Straight to clip space.

void main()
{
    gl_Position = model * vec4(position, 1.0);
}
#else
uniform vec4 tint;

void main()
{
    pixel = tint;
}
#endif
