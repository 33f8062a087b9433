// Every mesh. Variants: LIT (with SHADOW_TAPS, TILED, WATER), EMISSIVE, GLOW, BLENDED; none of them is plain unlit.
// Pixels far outnumber corners, so each corner is lit both in the shade and in the sun, and a pixel only chooses between the two.
SHARED vec4 shaded; // The colour in the shade, and the opacity.
#ifdef LIT
SHARED vec4 sunned; // What the sun adds to that colour, and how much the surface glows.
SHARED vec4 spot; // The position in the shadow map, and the depth in the view.
#endif
#if defined(WATER) || defined(TILED)
SHARED vec3 place;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;

uniform mat4 model;
uniform vec4 tint;
uniform vec3 style; // Tiling across, tiling up, rim light (movers only).

// Light adds up linearly; the square root takes it back to the display's scale, in which colours are authored.
// The eye adapts to shade, so it is lifted and cooled a little rather than left to go grey.
vec3 light(vec3 ambient, float direct)
{
    return sqrt(ambient * mix(vec3(1.1, 1.14, 1.3), vec3(1.0), direct) + sunLight * direct);
}

void main()
{
    vec4 world = model * vec4(position, 1.0);
    gl_Position = viewProjection * world;
    shaded = vec4(color.rgb, 1.0) * tint;
#ifdef LIT
    vec3 facing = normalize(mat3(model) * normal);
    float glow = color.a < 0.98 ? 1.0 - color.a : 0.0;
    float direct = glow > 0.0 ? 0.0 : max(dot(facing, toSun), 0.0);
    spot = vec4((worldToShadow * vec4(world.xyz + facing * shadowTexelMetres * 1.8, 1.0)).xyz, gl_Position.w);

    // However dark the night, figures keep enough of their own colours to be told apart.
    vec3 albedo = shaded.rgb;
    if (style.z > 0.0 && glow == 0.0)
        albedo *= max(vec3(1.0), 0.8 * inversesqrt(skyLight + 0.4 * sunLight + 0.02));

    // Walls that face different ways get different sky light, which keeps corners readable in the shade.
    float rim = 1.0 - abs(dot(facing, normalize(eye - world.xyz)));
    float sky = 0.56 + 0.44 * facing.y + 0.2 * facing.x - 0.08 * facing.z + style.z * (0.25 + rim * rim);
    vec3 ambient = max(mix(groundLight, skyLight, sky), 0.0);
    vec3 shade = light(ambient, 0.0);
    shaded.rgb = albedo * mix(shade, vec3(1.0), glow);
    sunned = vec4(albedo * (light(ambient, direct) - shade), glow);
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
    return textureLod(shadowMap, vec3(spot.xy + vec2(x, y) * shadowTexel, spot.z), 0.0);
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
#ifdef LIT
    float sun = sunlit();
    vec3 surface = shaded.rgb + sunned.rgb * sun;
    float clear = clarity(spot.w);
    clear += sunned.a * clear * (1.0 - clear);
#else
    vec3 surface = shaded.rgb;
    float clear = clarity(1.0 / gl_FragCoord.w);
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
#ifdef GLOW
    pixel = vec4(surface * shaded.a * clear, 0.0);
#else
    pixel = vec4(mix(fogColor.rgb, surface, clear), 1.0);
#endif
#ifdef BLENDED
    pixel *= shaded.a;
#endif
}
#endif
