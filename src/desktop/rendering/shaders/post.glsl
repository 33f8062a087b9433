// Copies a drawn view to the window. Variants: SMOOTH_EDGES, GRADED.
SHARED vec2 texel;

#ifdef VERTEX
void main()
{
    vec2 corner = coveringCorner(gl_VertexID);
    gl_Position = vec4(corner, 0.0, 1.0);
    texel = corner * 0.5 + 0.5;
}
#else
uniform sampler2D picture;
uniform vec3 style; // One over the picture's width and height.
uniform vec4 tint; // Exposure, contrast, saturation, vignette.

const vec3 luma = vec3(0.3, 0.59, 0.11);

vec4 at(vec2 pixels)
{
    return textureLod(picture, texel + pixels * style.xy, 0.0);
}

#ifdef SMOOTH_EDGES
// Finds the run of an edge from the four corners of the pixel and blurs along it, never across.
vec4 smoothed()
{
    float a = dot(at(vec2(-0.5, -0.5)).rgb, luma), b = dot(at(vec2(0.5, -0.5)).rgb, luma);
    float c = dot(at(vec2(-0.5, 0.5)).rgb, luma), d = dot(at(vec2(0.5, 0.5)).rgb, luma);
    vec2 along = vec2((c + d) - (a + b), (a + c) - (b + d));
    float strength = max(abs(along.x), abs(along.y));
    float slant = min(abs(along.x), abs(along.y)) / (strength + 0.0001);
    along *= smoothstep(0.015, 0.07, strength) * mix(1.15, 0.45, min(slant * 2.0, 1.0)) / (strength + 0.0001);
    return (at(along) + at(-along)) * 0.5;
}
#endif

void main()
{
#ifdef SMOOTH_EDGES
    pixel = smoothed();
#else
    pixel = at(vec2(0.0));
#endif
#ifdef GRADED
    vec3 graded = min(pixel.rgb * tint.x, 1.0);
    graded = mix(graded, graded * graded * (3.0 - 2.0 * graded), tint.y);
    graded = mix(vec3(dot(graded, luma)), graded, tint.z);
    vec2 fromCentre = texel * 2.0 - 1.0;
    float corner = dot(fromCentre, fromCentre) * 0.5;
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    pixel.rgb = graded * (1.0 - tint.w * corner * corner * vec3(1.0, 0.97, 0.85)) + dither / 255.0;
#endif
}
#endif
