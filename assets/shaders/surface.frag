// A software rasteriser runs both sides of every branch, so what a draw does not need is left out by a switch: see
// SurfaceFeatures.
#include scene.glsl
#include draw.glsl

// Most of the world is seen at a slant, where the usual choice of mipmap is too blurred.
#define SHARPER -0.6

// In metres: how near to the eye leaves that fade are gone, and where they begin to thin out; and the same beside the line
// from the eye to what the camera watches, which they leave clear.
#define NEAR_GONE 1.5
#define NEAR_WHOLE 5.0
#define ASIDE_GONE 3.0
#define ASIDE_WHOLE 6.0

uniform sampler2D colorMap;
uniform sampler2D emissionMap;
uniform sampler2D lightmap;
uniform sampler2DShadow shadowMap;

in vec3 vPosition;
centroid in vec4 vColor;
#ifdef TEXTURED
in vec2 vUv;
#endif
out vec4 fragment;

#ifndef UNLIT
in vec3 vNormal;
centroid in vec3 vFinish;

// Leaves the darker tones as authored and rolls the bright ones off, keeping their hue, so that an amber lamp stays amber.
vec3 toneMapped(vec3 light)
{
    float peak = max(max(light.r, 0.6), max(light.g, light.b));
    float excess = peak - 0.6;
    return sqrt(light * ((0.6 + 0.44 * excess / (excess + 0.44)) / peak) + min(excess * 0.025, 0.12));
}

float sunVisibility(vec3 normal)
{
#ifdef SHADOWED
    vec3 place = (toShadowMap * vec4(vPosition + normal * (1.4 * shadowTexel), 1.0)).xyz;
    vec3 fromMiddle = abs(place - 0.5);
    float outside = clamp(max(fromMiddle.x, max(fromMiddle.y, fromMiddle.z)) * 16.0 - 7.0, 0.0, 1.0);
    return max(textureLod(shadowMap, place, 0.0), outside);
#else
    return 1.0;
#endif
}

// The surroundings as a polished surface shows them: a dark skyline under the sky, or rows of ceiling lamps.
vec3 mirrored(vec3 direction, float gloss)
{
    float sharpness = 1.0 / (0.63 - 0.6 * gloss);
    float skyline = 0.02 + 0.06 * abs(fract(direction.x * 2.3 + direction.z * 1.4) - 0.5);
    vec3 air = airColor(direction);
    vec3 seen = mix(groundLight * 0.45, air * air * 1.3, clamp((direction.y - skyline) * sharpness + 0.5, 0.0, 1.0));
#ifdef INDOORS
    float row = clamp((0.07 - abs(fract(direction.y * 2.6 + direction.x * 0.35) - 0.5)) * sharpness + 0.3, 0.0, 1.0);
    seen += row * clamp(direction.y * 8.0, 0.0, 1.0) * 0.9;
#endif
    return seen;
}

vec3 lampLight(int index, vec3 normal)
{
    vec4 place = scene[LAMPS + 3 * index], aim = scene[LAMPS + 3 * index + 1], lamp = scene[LAMPS + 3 * index + 2];
    vec3 toLamp = place.xyz - vPosition;
    float squared = dot(toLamp, toLamp);
    toLamp *= inversesqrt(squared);
    float reach = max(1.0 - squared * place.w, 0.0) * clamp(dot(toLamp, aim.xyz) + aim.w, 0.0, 1.0);

    // A road is rough enough to throw back the light that only grazes it.
    return lamp.rgb * (reach * reach * clamp(dot(normal, toLamp) * 0.7 + 0.3, 0.0, 1.0));
}

// Answers the premultiplied colour, and how much of it is the surface's own light.
vec4 shaded(vec3 albedo, vec3 view, inout float alpha)
{
    vec3 normal = vNormal * (inversesqrt(dot(vNormal, vNormal)) * (gl_FrontFacing ? 1.0 : 2.0 * litAsFront - 1.0));
#ifdef EMISSIONMAP
    vec3 shine = texture(emissionMap, vUv, SHARPER).rgb;
    vec3 own = shine * shine * emission + albedo * vFinish.z;
#else
    vec3 own = albedo * (emission + vFinish.z);
#endif

    float gloss = vFinish.x;
#ifdef WEATHERED
    // Snow lies on the verges, which are green or brown; the traffic keeps the grey road nearly clear.
    float level = clamp(normal.y * 2.5 - 1.2, 0.0, 1.0);
    float verge = clamp((albedo.g - albedo.b) * 30.0, 0.06, 1.0);
    albedo = mix(albedo * (1.0 - 0.35 * wetness), vec3(0.86, 0.89, 0.95), snowCover * level * verge);
    gloss = max(gloss, 0.7 * wetness * level * (1.0 - verge));
#endif

    vec3 fill = mix(groundLight, skyLight, normal.y * 0.5 + 0.5) * (0.96 - 0.08 * normal.z * normal.z);
    vec3 lamps = vec3(0.0);
#ifdef FIRSTLAMP
    lamps += lampLight(0, normal);
#endif
#ifdef MORELAMPS
    lamps += lampLight(1, normal) + lampLight(2, normal) + lampLight(3, normal);
#endif
#ifdef LIGHTMAPPED
    vec4 place = vec4(vPosition, 1.0);
    vec4 baked = textureLod(lightmap, vec2(dot(place, toLightmapU), dot(place, toLightmapV)), 0.0);
    float height = vPosition.y - groundHeight;
    fill *= mix(1.0, baked.a, takesShade * clamp(1.0 - height * 0.4, 0.0, 1.0));
    lamps += baked.rgb * baked.rgb * (night * (1.3 + 0.9 * normal.y) * clamp(1.5 - height * 0.15, 0.0, 1.0));
#endif
    float sun = max(dot(normal, toLight), 0.0) * sunVisibility(normal);
    vec3 light = albedo * (fill + lamps + sunlight * sun);

#ifdef GLOSSY
    float grazing = 1.0 - clamp(-dot(view, normal), 0.0, 1.0);
    grazing *= grazing;
    float share = gloss * gloss * (0.09 + 0.62 * grazing * grazing);
    vec3 direction = reflect(view, normal);
    float miss = (1.0 - dot(direction, toLight)) * (8.0 + 300.0 * gloss * gloss * gloss);
    float glint = min(sun * 8.0, 1.0) * gloss * gloss * 1.6 / (1.0 + miss * (1.0 + miss));
    vec3 reflection = (mirrored(direction, gloss) + lamps * 0.45) * (share + albedo * vFinish.y) + sunlight * glint;
#ifdef BLENDED
    // Glass lets through less where it mirrors more, and its reflections stay whole.
    float gain = (1.0 - alpha) * min(0.8 * gloss * sqrt(reflection.g) * min(alpha * 3.0, 1.0), 0.55);
    reflection *= 1.0 + 4.0 * gain;
    alpha += gain;
#endif
    light = light * ((1.0 - share) * (1.0 - 0.7 * vFinish.y)) + reflection;
#endif
    return vec4(toneMapped(light + own), max(own.r, max(own.g, own.b)) * 0.4) * alpha;
}
#endif

void main()
{
    vec4 base = vColor;
#ifdef TEXTURED
    vec4 texel = texture(colorMap, vUv, SHARPER);
#if defined(BLENDED) || defined(CUTOUT)
    texel.rgb /= max(texel.a, 0.004);
#endif
    base *= texel;
#endif
#ifdef CUTOUT
    if (base.a < 0.5)
        discard;
#endif
#ifdef FADESNEAR
    // Whole pixels drop out, in a scatter that stays put on the screen, since a solid has no alpha to fade by. Only what
    // stands before the subject is cleared: the trees beside and behind it stay whole. The fades run over squared
    // distances, which spares every leaf two roots.
    float near = dot(vPosition, vPosition);
    float along = dot(vPosition, subject.xyz);
    float before = step(0.0, along) * step(along, subject.w - ASIDE_WHOLE);
    float nearShown = (near - NEAR_GONE * NEAR_GONE) / (NEAR_WHOLE * NEAR_WHOLE - NEAR_GONE * NEAR_GONE);
    float asideShown = (near - along * along - ASIDE_GONE * ASIDE_GONE) / (ASIDE_WHOLE * ASIDE_WHOLE - ASIDE_GONE * ASIDE_GONE);
    float shown = clamp(min(nearShown, mix(1.0, asideShown, before)), 0.0, 1.0);
    if (fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) >= shown)
        discard;
#endif
#ifdef BLENDED
    float alpha = base.a;
#else
    float alpha = 1.0;
#endif

    float squaredDistance = dot(vPosition, vPosition);
    float nearness = inversesqrt(squaredDistance);
    vec3 view = vPosition * nearness;
#ifdef UNLIT
    vec4 color = vec4(min(base.rgb + emission * base.rgb, 1.0), max(emission.r, max(emission.g, emission.b))) * alpha;
#else
    vec4 color = shaded(base.rgb * base.rgb, view, alpha);
#endif

    // The fog's falloff is a cheap likeness of an exponential. Lamps pierce the haze further than what they light.
    float distance = squaredDistance * nearness;
    float far = min(distance * inverseFar, 1.0);
    float fog = fogDensity * distance;
    float hazed = hazeShare * (1.0 - (1.0 - far * (0.22 + 0.78 * far * far * far)) / (1.0 + fog * (1.0 + fog * (0.5 + fog * 0.3))));
    float glow = min(color.a, 1.0);
    hazed *= 1.0 - glow * (1.0 - hazed);
#ifdef BLENDED
    fragment = vec4(mix(color.rgb, airColor(view) * (alpha * covers), hazed), alpha * covers);
#else
    // In the window's picture a solid's alpha says how much it blooms.
    fragment = vec4(mix(color.rgb, airColor(view), hazed), max(glow * (1.0 - hazed), keepsAlpha));
#endif
}
