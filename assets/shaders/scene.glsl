// What the surface and sky shaders share. Positions are relative to the eye. Colours are lit as the square of their
// authored value, which is near enough to sRGB and far cheaper on a software rasteriser.

// The rows of SceneConstants.
uniform vec4 scene[30];
#define viewProjection mat4(scene[0], scene[1], scene[2], scene[3])
#define toShadowMap mat4(scene[4], scene[5], scene[6], scene[7])
#define bend scene[8]
#define toLight scene[9].xyz
#define shadowTexel scene[9].w
#define sunlight scene[10].rgb
#define night scene[10].a
#define skyLight scene[11].rgb
#define wetness scene[11].a
#define groundLight scene[12].rgb
#define snowCover scene[12].a
#define zenith scene[13].rgb
#define horizon scene[14].rgb
#define fogDensity scene[14].a
#define sunGlow scene[15].rgb
#define inverseFar scene[15].a
#define toSun scene[16].xyz
#define keepsAlpha scene[16].w
#define subject scene[17]
#define LAMPS 18

// The sky without anything in it, which is also the colour of the haze in that direction. Looking down, the haze is that
// of far land rather than of sky, a little darker and bluer like the mountains, so that the ground seen from high up fades
// into more land and never shows where it ends.
vec3 airColor(vec3 direction)
{
    float below = clamp(-direction.y * 6.0, 0.0, 1.0);
    float low = 1.0 - clamp(direction.y, 0.0, 1.0);
    low *= low;
    low *= low;
    float sunward = max(dot(direction, toSun) * 0.5 + 0.5, 0.0);
    sunward *= sunward;
    sunward *= sunward;
    vec3 sky = mix(zenith, horizon, low) + sunGlow * (sunward * (0.1 + 0.9 * low * low));
    return mix(sky, mix(horizon, zenith, 0.3) * 0.86, below * 0.8);
}
