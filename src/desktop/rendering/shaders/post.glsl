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
// Finds the run of an edge from the pixel's four neighbours and blends along it, never across.
vec4 smoothed()
{
    vec3 centre = at(vec2(0.0)).rgb;
    vec3 west = at(vec2(-1.0, 0.0)).rgb, east = at(vec2(1.0, 0.0)).rgb;
    vec3 south = at(vec2(0.0, -1.0)).rgb, north = at(vec2(0.0, 1.0)).rgb;
    float across = dot(abs(west - centre) + abs(east - centre), luma);
    float up = dot(abs(south - centre) + abs(north - centre), luma);
    float level = (up + 0.001) / (across + up + 0.002);
    return vec4((centre + mix(south + north, west + east, level)) / 3.0, 1.0);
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
    pixel.rgb = graded * (1.0 - tint.w * corner * corner * vec3(1.0, 0.92, 0.68)) + dither / 255.0;
#endif
}
#endif
