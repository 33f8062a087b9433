// Drawn last at the far plane, so it costs nothing where scenery stands. Variants: STARS.
SHARED vec3 ray;

#ifdef VERTEX
uniform mat4 model; // From the viewport's corners to directions in the world.

void main()
{
    vec2 corner = coveringCorner(gl_VertexID);
    gl_Position = vec4(corner, 1.0, 1.0);
    ray = mat3(model) * vec3(corner, 1.0);
}
#else
uniform sampler2D picture; // Cloud density.

#ifdef STARS
float starField(vec3 direction)
{
    vec3 grid = direction * 95.0;
    vec3 seed = fract(floor(grid) * vec3(0.1031, 0.1030, 0.0973));
    seed += dot(seed, seed.yxz + 33.33);
    seed = fract((seed.xxy + seed.yxx) * seed.zyx);
    float away = length(fract(grid) - 0.25 - 0.5 * seed);
    float twinkle = 1.1 + 0.3 * sin(time * 2.0 + seed.y * 40.0);
    return (1.0 - smoothstep(0.03, 0.19, away)) * smoothstep(0.6, 1.0, fract(seed.x * 17.0)) * twinkle;
}
#endif

void main()
{
    vec3 direction = normalize(ray);
    float height = max(direction.y, 0.0);
    vec3 sun = sqrt(sunLight);
    float towards = max(dot(direction, toSun), 0.0);
    float glow = 1.0 / (1.0 + (1.0 - towards) * 22.0);
    vec3 sky = mix(skyGradient(height), sun, glow * 0.55);
    sky += sun * (glow * glow * glow * 0.3 + smoothstep(0.9990, 0.9993, towards));
#ifdef STARS
    sky += stars * starField(direction) * smoothstep(0.03, 0.3, height);
#endif

    // A cloud is bright where the layer thins upwards and towards the sun, and shaded along its base.
    vec2 layer = direction.xz / (height + 0.26) * 0.25 + time * vec2(0.0011, 0.0004);
    float density = textureLod(picture, layer, 0.0).r;
    float beyond = textureLod(picture, layer + (toSun.xz * 0.006 - direction.xz * 0.016), 0.0).r;
    float edge = 0.8 - 0.46 * cloudCover;
    float cloud = smoothstep(edge, edge + 0.04, density) * smoothstep(0.015, 0.16, height) * min(cloudCover * 20.0, 0.94);
    vec3 belly = mix(cloudColor.rgb, zenith.rgb, 0.3);
    vec3 vapour = mix(belly, cloudColor.rgb, clamp(0.62 + (density - beyond) * 4.5, 0.0, 1.0)) + sun * glow * 0.2;
    pixel = vec4(mix(fogColor.rgb, mix(sky, vapour, cloud), smoothstep(0.0, 0.09, height)), 1.0);
}
#endif
