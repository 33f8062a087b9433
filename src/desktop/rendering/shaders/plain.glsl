// The least a mesh can be drawn with; the benchmark's yardstick.
SHARED vec3 shaded;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;

uniform mat4 model;
uniform vec4 tint;

void main()
{
    gl_Position = viewProjection * (model * vec4(position, 1.0));
    shaded = color.rgb * tint.rgb * (0.7 + 0.3 * dot(mat3(model) * normal, toSun));
}
#else
void main()
{
    pixel = vec4(shaded, 1.0);
}
#endif
