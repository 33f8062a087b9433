// The user interface, in pixels, with premultiplied colours. Variants: PLAIN, for shapes that have no picture.
SHARED vec2 texel;
SHARED vec4 paint;

#ifdef VERTEX
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform vec3 style; // Two over the width and the height.

void main()
{
    gl_Position = vec4(position * style.xy - 1.0, 0.0, 1.0);
    texel = uv;
    paint = color;
}
#else
uniform sampler2D picture;

void main()
{
#ifdef PLAIN
    pixel = paint;
#else
    pixel = texture(picture, texel) * paint;
#endif
}
#endif
