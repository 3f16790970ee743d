#include scene.glsl

// The rows of SkyConstants.
uniform vec4 draw[7];
#define topLeft draw[0].xyz
#define across draw[1].xyz
#define down draw[2].xyz
#define toMoon draw[3].xyz
#define clarity draw[3].w
#define cloudLight draw[4].rgb
#define cloudOpacity draw[4].a
#define cloudShade draw[5].rgb
#define cloudCoverage draw[5].a
#define drift draw[6].xy
#define ridgeStrength draw[6].z
#define starlight draw[6].w

// Tiling noise: clouds in red, the same a step toward the light in green, two ranges of ridges in blue and alpha.
uniform sampler2D colorMap;

in vec2 vUv;
out vec4 fragment;

float stars(vec3 direction)
{
    vec3 place = direction * 130.0;
    vec3 chance = fract(floor(place) * vec3(0.1031, 0.1030, 0.0973));
    chance += dot(chance, chance.yxz + 33.33);
    chance = fract((chance.xxy + chance.yxx) * chance.zyx);
    vec3 away = fract(place) - 0.25 - 0.5 * chance;
    float brightness = fract(chance.x * 57.0);
    return max(1.0 - dot(away, away) * 22.0, 0.0) * step(0.72, fract(chance.y * 91.0)) * (0.2 + brightness * brightness);
}

vec4 moon(vec3 direction)
{
    vec3 away = (direction - toMoon) * 42.0;
    float squared = dot(away, away);
    float disc = clamp((1.0 - squared) * 7.0, 0.0, 1.0);
    float face = 0.68 + 0.5 * textureLod(colorMap, away.xy * (disc > 0.0 ? 0.16 : 0.0), 0.0).r;
    return vec4(vec3(0.93, 0.95, 1.0) * face * disc + vec3(0.16, 0.2, 0.3) / (1.0 + squared * 0.07) * (1.0 - disc), disc * 0.3);
}

// Two ranges of far mountains whose feet sink into the haze. Murk fades them into whatever sky is behind them, so that
// they never stand out as pale cut-outs against a low cloud.
vec3 ridges(vec3 color, vec3 air, vec3 direction)
{
    vec2 heights = textureLod(colorMap, normalize(direction.xz) * 0.42, 0.0).ba * vec2(0.2, 0.13) - vec2(0.02, 0.025);
    vec2 within = clamp((heights - direction.y) * 600.0, 0.0, 1.0) * ridgeStrength;
    vec3 rock = mix(air, zenith, 0.42) * 0.8;
    float rise = clamp(direction.y * 22.0, 0.0, 1.0);
    color = mix(color, mix(air, rock, 0.5 * rise), within.x);
    return mix(color, mix(air, rock, rise), within.y);
}

void main()
{
    vec3 direction = normalize(topLeft + across * vUv.x + down * vUv.y);
    vec3 air = airColor(direction);
    vec4 color = vec4(air, 0.0);
#ifdef OPEN
    float height = max(direction.y, 0.0);
    float fromSun = 1.0 - dot(direction, toSun);
    float disc = clamp((0.00042 - fromSun) * 9000.0, 0.0, 1.0) + 0.5 / (1.0 + fromSun * 420.0);
    color.rgb += vec3(1.0, 0.86, 0.6) * (disc * clarity * clamp(toSun.y * 12.0 + 1.0, 0.0, 1.0));
#ifdef STARRY
    color += (moon(direction) + stars(direction) * min(height * 5.0, 1.0)) * (clarity * starlight);
#endif

    vec2 noise = textureLod(colorMap, direction.xz / (height + 0.22) * 0.16 + drift, 0.0).rg;
    float depth = noise.r - mix(0.7, 0.16, cloudCoverage);
    // The edge is a few pixels wide at most, so a cloud stays as crisp on a large screen as on a small one.
    float edge = clamp(fwidth(depth) * 6.0, 0.03, 0.07);
    float cloud = smoothstep(0.0, edge, depth) * cloudOpacity * min(height * 9.0, 1.0);
    float lit = clamp(0.9 + (noise.g - noise.r) * 3.6 - depth * 1.7, 0.0, 1.0);
    color = mix(color, vec4(mix(cloudShade, cloudLight, lit) + sunGlow * (0.45 / (1.0 + fromSun * 9.0)), 0.0), cloud);
    color.rgb = ridges(color.rgb, air, direction);
#endif

    // A little grain keeps the gradient from banding.
    fragment = vec4(color.rgb + fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) / 255.0, max(color.a, keepsAlpha));
}
