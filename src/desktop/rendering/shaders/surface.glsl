// Every mesh. Variants: LIT (with SHADOW_TAPS, TILED, WATER), EMISSIVE, GLOW, BLENDED; none of them is plain unlit.
// A software driver runs the vertex stage on one thread and pays for each value passed on, so this passes on few.
SHARED vec4 albedo; // When lit, alpha holds the cosine to the sun or, negated, how much the surface glows.
#ifdef LIT
SHARED vec4 shade; // Shadow map position, and how much of the sky the surface sees.
#endif
#if defined(WATER) || defined(TILED)
SHARED vec3 place;
#endif
#if defined(BLENDED) && defined(LIT)
SHARED float opacity;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;

uniform mat4 model;
uniform vec4 tint;
uniform vec3 style; // Tiling across, tiling up, rim light (movers only).

void main()
{
    vec4 world = model * vec4(position, 1.0);
    gl_Position = viewProjection * world;
    albedo = vec4(color.rgb, 1.0) * tint;
#ifdef LIT
#ifdef BLENDED
    opacity = albedo.a;
#endif
    vec3 facing = normalize(mat3(model) * normal);
    albedo.a = color.a < 0.98 ? color.a - 1.0 : max(dot(facing, toSun), 0.0);

    // However dark the night, figures keep enough of their own colours to be told apart.
    if (style.z > 0.0 && color.a >= 0.98)
        albedo.rgb *= max(vec3(1.0), 0.8 * inversesqrt(skyLight + 0.4 * sunLight + 0.02));
    shade.xyz = (worldToShadow * vec4(world.xyz + facing * shadowTexelMetres * 1.8, 1.0)).xyz;

    // Walls that face different ways get different sky light, which keeps corners readable in the shade.
    float rim = 1.0 - abs(dot(facing, normalize(eye - world.xyz)));
    shade.w = 0.56 + 0.44 * facing.y + 0.2 * facing.x - 0.08 * facing.z + style.z * (0.25 + rim * rim);
#endif
#ifdef WATER
    place = world.xyz;
#elif defined(TILED)
    place = (position - normal * 0.001) * style.xyx * 2.0;
#endif
}
#else

#if defined(LIT) && SHADOW_TAPS > 0
uniform sampler2DShadow shadowMap;

float shadowTap(float x, float y)
{
    return textureLod(shadowMap, vec3(shade.xy + vec2(x, y) * shadowTexel, shade.z), 0.0);
}
#endif

#ifdef LIT
float sunlit()
{
#if SHADOW_TAPS >= 8
    return (shadowTap(-0.4, -1.2) + shadowTap(1.2, -0.4) + shadowTap(0.4, 1.2) + shadowTap(-1.2, 0.4)
        + shadowTap(-0.5, -0.3) + shadowTap(0.3, -0.5) + shadowTap(0.5, 0.3) + shadowTap(-0.3, 0.5)) * 0.125;
#elif SHADOW_TAPS >= 4
    return (shadowTap(-0.3, -0.75) + shadowTap(0.75, -0.3) + shadowTap(0.3, 0.75) + shadowTap(-0.75, 0.3)) * 0.25;
#elif SHADOW_TAPS >= 2
    return (shadowTap(-0.35, -0.35) + shadowTap(0.35, 0.35)) * 0.5;
#elif SHADOW_TAPS == 1
    return shadowTap(0.0, 0.0);
#else
    return 1.0;
#endif
}
#endif

#ifdef WATER
uniform sampler2D waves;

vec3 water(vec3 body, float sun)
{
    vec3 swell = texture(waves, place.xz * vec2(0.019, 0.027) + time * vec2(0.005, 0.004)).rgb;
    vec3 chop = texture(waves, place.zx * vec2(0.11, 0.07) - time * vec2(0.013, 0.009)).rgb;
    vec2 slope = (swell.xy + chop.yx - 1.0) * 0.4;
    vec3 bounced = reflect(normalize(place - eye), normalize(vec3(slope.x, 1.0, slope.y)));
    float grazing = 1.0 - clamp(bounced.y, 0.0, 1.0);
    grazing *= grazing;
    vec3 surface = mix(body * (0.8 + 0.3 * swell.z), skyGradient(abs(bounced.y) + 0.06), 0.05 + 0.45 * grazing * grazing);

    // Thin bright ripples run along one contour of the waves, and fade before they grow finer than a pixel.
    float height = 0.45 * swell.z + 0.55 * chop.z;
    float width = fwidth(height);
    float ripple = (1.0 - smoothstep(0.004, 0.012 + width, abs(height - 0.56))) * smoothstep(0.4, 0.7, swell.z) * 0.016 / (0.016 + width);
    float glint = smoothstep(0.992, 0.998, dot(bounced, toSun));
    return surface + sunLight * sun * (glint * 0.8 + ripple * 0.3) + skyLight * ripple * 0.25;
}
#endif

void main()
{
    float depth = 1.0 / gl_FragCoord.w;
    float clear = clarity(depth);
    vec3 surface = albedo.rgb;
    float alpha = 1.0;
#ifdef LIT
    // Light adds up linearly; the square root takes it back to the display's scale, in which colours are authored.
    float sun = sunlit();
    float glow = max(-albedo.a, 0.0);
    float direct = max(albedo.a, 0.0) * sun;
    vec3 ambient = max(mix(groundLight, skyLight, shade.w), 0.0);

    // The eye adapts to shade, so it is lifted and cooled a little rather than left to go grey.
    vec3 light = sqrt(ambient * mix(vec3(1.1, 1.14, 1.3), vec3(1.0), direct) + sunLight * direct);
    surface *= mix(light, vec3(1.0), glow);
    clear += glow * clear * (1.0 - clear);
#endif
#ifdef TILED
    surface *= 0.93 + 0.07 * mod(dot(floor(place), vec3(1.0)), 2.0);
#endif
#ifdef WATER
    surface = water(surface, sun);
#endif
#ifdef EMISSIVE
    clear += clear * (1.0 - clear);
#endif
#if defined(BLENDED) && defined(LIT)
    alpha = opacity;
#endif
#ifdef GLOW
    pixel = vec4(surface * albedo.a * clear, 0.0);
#else
    pixel = vec4(mix(fogColor.rgb, surface, clear), 1.0) * alpha;
#endif
}
#endif
