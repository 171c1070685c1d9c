// Every surface of the world. Software GL pays dearly for each pixel, so light is worked out at the corners.
// Switches: LIT, WATER (with LIT), BLENDED, TEXTURED, GROUND_SHADOW, DEPTH_ONLY.

uniform mat4 toClip, toWorld, normalToWorld, worldToShadow;
uniform vec4 tint, toSun, sun, sky, bounce;
uniform vec4 drift;      // xy: texture offset, z: seconds
uniform vec4 shadowStep; // x: a texel in metres, y: a texel in the map
uniform vec4 grade;      // x: saturation

#if defined(LIT) || defined(GROUND_SHADOW)
varying vec3 inShadowMap;
#endif
#ifdef LIT
varying vec3 shaded, sunlit;
#elif !defined(GROUND_SHADOW) && !defined(DEPTH_ONLY)
varying vec4 paint;
#endif
#ifdef TEXTURED
varying vec2 inPicture;
#endif
#ifdef WATER
varying vec2 onWater;
#endif

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    gl_Position.z = gl_Position.z * 2.0 - gl_Position.w;

    vec3 world = (toWorld * vec4(position, 1.0)).xyz;
    vec4 own = color * tint;
    own.rgb = mix(vec3(dot(own.rgb, vec3(0.3, 0.59, 0.11))), own.rgb, grade.x);

#ifdef LIT
    vec3 facing = mat3(normalToWorld) * normal;
    facing *= inversesqrt(max(dot(facing, facing), 1e-30));
    shaded = own.rgb * mix(bounce.rgb, sky.rgb, facing.y * 0.5 + 0.5);
    sunlit = own.rgb * sun.rgb * max(dot(facing, toSun.xyz), 0.0);
    // Looking the shadow up a little off the surface keeps the surface from shadowing itself.
    inShadowMap = (worldToShadow * vec4(world + facing * shadowStep.x * 1.5, 1.0)).xyz;
#elif defined(GROUND_SHADOW)
    inShadowMap = (worldToShadow * vec4(world + vec3(0.0, shadowStep.x, 0.0), 1.0)).xyz;
#elif defined(BLENDED)
    paint = vec4(own.rgb * own.a, own.a);
#elif !defined(DEPTH_ONLY)
    paint = vec4(own.rgb, 1.0);
#endif
#ifdef TEXTURED
    inPicture = uv + drift.xy;
#endif
#ifdef WATER
    // Crests lie across the diagonal that the game's camera looks along.
    onWater = vec2(world.x - world.z, world.x + world.z) + drift.xy * 9.0;
#endif
}

#else

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
out vec4 pixel;

#if defined(LIT) || defined(GROUND_SHADOW)
float sunshine()
{
    vec3 a = vec3(0.9, 0.35, 0.0) * shadowStep.y, b = vec3(-a.y, a.x, 0.0);
    return 0.25 * (texture(shadowMap, inShadowMap + a) + texture(shadowMap, inShadowMap - a)
        + texture(shadowMap, inShadowMap + b) + texture(shadowMap, inShadowMap - b));
}
#endif

// Rises and falls smoothly between 0 and 1, once per unit: a sine at a fraction of the cost.
float wave(float x)
{
    float ramp = abs(fract(x) * 2.0 - 1.0);
    return ramp * ramp * (3.0 - 2.0 * ramp);
}

void main()
{
#ifdef WATER
    float time = drift.z, light = sunshine();
    float swell = wave(onWater.x * 0.13 + onWater.y * 0.07 + time * 0.06);
    float chop = wave(onWater.x * 0.37 - onWater.y * 0.11 - time * 0.13);
    float crest = wave(onWater.y * 0.43 + swell * 0.8 + chop * 0.22 + time * 0.11);
    float gust = wave(onWater.x * 0.23 + onWater.y * 0.29 - swell * 0.5 + time * 0.09);
    float ripple = crest * (0.55 + 0.45 * gust);
    vec3 water = (shaded + sunlit * light) * (0.95 + 0.04 * swell + 0.08 * smoothstep(0.52, 0.6, ripple));
    float glint = smoothstep(0.93, 0.97, ripple * (0.9 + 0.1 * chop));
    pixel = vec4(mix(water, vec3(0.95, 1.0, 1.0), glint * (0.2 + 0.5 * light)), 1.0);
#elif defined(LIT)
    pixel = vec4(shaded + sunlit * sunshine(), 1.0);
#elif defined(GROUND_SHADOW)
    // Multiplies the ground by the share of its light that is not the sun's, where the sun still reaches it.
    vec3 lost = sun.rgb * toSun.y * sunshine() * 0.85;
    pixel = vec4(sky.rgb / (sky.rgb + lost), 1.0);
#elif !defined(DEPTH_ONLY)
    pixel = paint;
#endif

#if defined(TEXTURED) && defined(BLENDED)
    pixel *= texture(picture, inPicture);
#elif defined(TEXTURED)
    pixel.rgb *= texture(picture, inPicture).rgb;
#endif
}

#endif
