// Prefixed to every shader. The block mirrors FrameConstants field for field.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 worldToShadow;
    vec3 eye;          float time;
    vec3 toSun;        float shadowTexelMetres;
    vec3 sunLight;     float shadowTexel;
    vec3 skyLight;     float cloudCover;
    vec3 groundLight;  float stars;
    vec4 zenith;
    vec4 horizon;
    vec4 cloudColor;
    vec4 fogColor;
    vec4 fog; // linear start, 1 / linear range, exponential density, squared density
};

#ifdef VERTEX
#define SHARED out
#else
#define SHARED in
out vec4 pixel;
#endif

// How much of a surface at this depth shows through the fog.
float clarity(float depth)
{
    return clamp(1.0 - (depth - fog.x) * fog.y, 0.0, 1.0) * exp2(-depth * (fog.z + depth * fog.w));
}

vec3 skyGradient(float height)
{
    float low = 1.0 - clamp(height, 0.0, 1.0);
    low *= low;
    return mix(zenith.rgb, horizon.rgb, low * low);
}

// One triangle that covers the viewport, made from the vertex number alone.
vec2 coveringCorner(int vertex)
{
    return vec2((vertex & 1) * 4 - 1, (vertex & 2) * 2 - 1);
}
