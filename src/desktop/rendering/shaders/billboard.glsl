// Particles, trails, decals and world sprites. Colours are premultiplied, so zero alpha adds light.
SHARED vec2 texel;
SHARED vec4 paint;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    texel = uv;
    float clear = clarity(max(gl_Position.w, 0.0));
    paint = vec4(mix(fogColor.rgb * color.a, color.rgb, clear), color.a);
}
#else
uniform sampler2D picture;

void main()
{
    pixel = texture(picture, texel) * paint;
}
#endif
