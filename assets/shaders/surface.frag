#include scene.glsl
#include draw.glsl

uniform sampler2D colorMap;
uniform sampler2D emissionMap;
uniform sampler2D lightmap;
uniform sampler2DShadow shadowMap;

in vec3 vPosition;
in vec4 vColor;
#ifdef TEXTURED
in vec2 vUv;
#endif
out vec4 fragment;

#ifndef UNLIT
in vec3 vNormal;
in vec4 vFinish;

// Leaves the darker tones as authored and rolls the bright ones off toward white.
vec3 toneMapped(vec3 light)
{
    vec3 excess = max(light - 0.6, 0.0);
    return sqrt(min(light, 0.6) + 0.44 * excess / (excess + 0.44));
}

float sunVisibility(vec3 normal)
{
    vec3 place = (toShadowMap * vec4(vPosition + normal * (1.4 * shadowTexel), 1.0)).xyz;
    vec2 fromMiddle = abs(place.xy - 0.5);
    float outside = clamp(max(fromMiddle.x, fromMiddle.y) * 16.0 - 7.0, 0.0, 1.0);
    if (outside >= 1.0 || place.z >= 1.0)
        return 1.0;
    return max(textureLod(shadowMap, place, 0.0), outside);
}

// The surroundings as a polished surface shows them: a dark skyline under the sky, or rows of ceiling lamps.
vec3 mirrored(vec3 direction, float gloss)
{
    float blur = 0.03 + 0.6 * (1.0 - gloss);
    float skyline = 0.05 + 0.06 * abs(fract(direction.x * 2.3 + direction.z * 1.4) - 0.5);
    vec3 air = airColor(direction);
    vec3 seen = mix(groundLight * 0.45, air * air * 1.3, clamp((direction.y - skyline) / blur + 0.5, 0.0, 1.0));
    float row = clamp((0.13 - abs(fract(direction.y * 2.6 + direction.x * 0.35) - 0.5)) / blur + 0.3, 0.0, 1.0);
    return seen + indoors * row * clamp(direction.y * 8.0, 0.0, 1.0) * 1.6;
}

vec3 lampLight(vec3 normal)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < 4; i++)
    {
        if ((lampMask >> i & 1) == 0)
            continue;
        vec4 place = scene[LAMPS + 3 * i], aim = scene[LAMPS + 3 * i + 1], lamp = scene[LAMPS + 3 * i + 2];
        vec3 toLamp = place.xyz - vPosition;
        float squared = dot(toLamp, toLamp);
        toLamp *= inversesqrt(squared);
        float reach = max(1.0 - squared * place.w, 0.0);
        float cone = clamp(dot(toLamp, aim.xyz) + aim.w, 0.0, 1.0);

        // A road is rough enough to throw back the light that only grazes it.
        float facing = clamp(dot(normal, toLamp) * 0.7 + 0.3, 0.0, 1.0);
        sum += lamp.rgb * (reach * reach * cone * cone * facing);
    }
    return sum;
}
#endif

void main()
{
    vec4 base = vColor;
#ifdef TEXTURED
    vec4 texel = texture(colorMap, vUv);
    base *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
#ifdef CUTOUT
    if (base.a < 0.5)
        discard;
#endif

    float squaredDistance = dot(vPosition, vPosition);
    float nearness = inversesqrt(squaredDistance);
    vec3 view = vPosition * nearness;
    float alpha = blending > 0.0 ? base.a : 1.0;

#ifdef UNLIT
    vec3 color = min(base.rgb + emission * base.rgb, 1.0) * alpha;
    float glow = max(emission.r, max(emission.g, emission.b)) * alpha;
#else
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    vec3 albedo = base.rgb * base.rgb;
    vec3 own = albedo * (emission * (1.0 - hasEmissionMap) + 3.0 * vFinish.z);
#ifdef TEXTURED
    if (hasEmissionMap > 0.0)
    {
        vec3 shine = texture(emissionMap, vUv).rgb;
        own += shine * shine * emission;
    }
#endif

    float gloss = vFinish.x;
    if (weathers > 0.0)
    {
        // Snow lies on the verges; dark asphalt, which the traffic clears, only greys.
        float level = clamp(normal.y * 2.5 - 1.2, 0.0, 1.0);
        float verge = clamp((base.g - base.b) * 14.0, 0.1, 1.0);
        albedo = mix(albedo * (1.0 - 0.35 * wetness), vec3(0.8, 0.84, 0.9), snowCover * level * verge);
        gloss = max(gloss, 0.62 * wetness * level * (1.0 - verge));
    }

    float facing = max(dot(normal, toLight), 0.0);
    float sun = shadowTexel > 0.0 && facing > 0.0 ? sunVisibility(normal) : 1.0;
    vec3 fill = mix(groundLight, skyLight, normal.y * 0.5 + 0.5) * (0.94 + 0.1 * normal.x * toLight.x - 0.06 * normal.z * normal.z);
    vec3 lamps = lampMask != 0 ? lampLight(normal) : vec3(0.0);
    if (lightmapUse > 0.0)
    {
        vec4 place = vec4(vPosition, 1.0);
        vec4 baked = textureLod(lightmap, vec2(dot(place, toLightmapU), dot(place, toLightmapV)), 0.0);
        float height = vPosition.y - groundHeight;
        fill *= mix(1.0, baked.a, (lightmapUse - 1.0) * clamp(1.0 - height * 0.4, 0.0, 1.0));
        lamps += baked.rgb * baked.rgb * (night * (1.3 + 0.9 * normal.y) * clamp(1.5 - height * 0.15, 0.0, 1.0));
    }
    vec3 light = albedo * (fill + lamps + sunlight * (facing * sun));

    vec3 reflection = vec3(0.0);
    if (gloss > 0.01)
    {
        float grazing = 1.0 - clamp(-dot(view, normal), 0.0, 1.0);
        grazing *= grazing;
        float share = gloss * gloss * (0.09 + 0.62 * grazing * grazing);
        vec3 direction = reflect(view, normal);
        float sharpness = 8.0 + 300.0 * gloss * gloss * gloss;
        float miss = (1.0 - dot(direction, toLight)) * sharpness;
        vec3 seen = mirrored(direction, gloss) + lamps * 0.45;
        reflection = seen * (share + albedo * vFinish.y) + sunlight * (sun * min(facing * 8.0, 1.0) * gloss * gloss * 1.6 / (1.0 + miss * (1.0 + miss)));
        light *= (1.0 - share) * (1.0 - 0.7 * vFinish.y);
    }

    // Glass lets through what it does not mirror, while its reflections stay whole.
    float mirroring = blending > 0.0 ? min(gloss * 1.4 * sqrt(reflection.g) * min(alpha * 3.0, 1.0), 1.0) : 0.0;
    float cover = alpha + (1.0 - alpha) * mirroring * 0.55;
    vec3 color = toneMapped(light + own + reflection * (1.0 + 4.0 * (cover - alpha))) * cover;
    float glow = max(own.r, max(own.g, own.b)) * 0.4 * alpha;
    alpha = cover;
#endif

    float distance = squaredDistance * nearness;
    float far = min(distance * inverseFar, 1.0);
    float haze = far * (0.22 + 0.78 * far * far * far);
    float clear = 1.0 - hazeShare * (1.0 - (1.0 - haze) * exp2(-fogDensity * distance));
    if (blending == ADDITIVE)
    {
        fragment = vec4(color * clear, 0.0);
        return;
    }

    // Lamps pierce the haze further than what they light. In the window's picture a solid's alpha says how much it blooms.
    glow = min(glow, 1.0);
    color = mix(airColor(view) * alpha, color, mix(clear, sqrt(clear), glow));
    fragment = vec4(color, blending > 0.0 || keepsAlpha > 0.0 ? alpha : glow * clear);
}
