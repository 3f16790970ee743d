uniform sampler2D colorMap;
uniform sampler2D emissionMap;
uniform vec4 draw[1];
#define texelSize draw[0].xy
#define bloom draw[0].z

in vec2 vUv;
out vec4 fragment;

#ifdef SMOOTHED
float brightness(ivec2 texel, ivec2 last)
{
    return texelFetch(colorMap, clamp(texel, ivec2(0), last), 0).g;
}

// Finds the direction of an edge from the four neighbours, and blurs only along it. The neighbours are read unfiltered,
// which costs a software rasteriser a quarter of a filtered read.
vec3 smoothed(vec2 uv)
{
    ivec2 last = textureSize(colorMap, 0) - 1;
    ivec2 here = ivec2(uv / texelSize);
    float above = brightness(here - ivec2(0, 1), last), below = brightness(here + ivec2(0, 1), last);
    float left = brightness(here - ivec2(1, 0), last), right = brightness(here + ivec2(1, 0), last);
    vec2 along = vec2(below - above, left - right);
    float contrast = max(abs(along.x), abs(along.y));
    float reach = clamp(0.3 * contrast / (min(abs(along.x), abs(along.y)) + 0.012), 0.45, 1.4);
    along *= texelSize * (reach * clamp(contrast * 14.0 - 0.35, 0.0, 1.0) / (contrast + 0.0001));
    return (textureLod(colorMap, uv + along, 0.0).rgb + textureLod(colorMap, uv - along, 0.0).rgb) * 0.5;
}
#endif

void main()
{
    vec2 uv = vec2(vUv.x, 1.0 - vUv.y);
#ifdef SMOOTHED
    vec3 color = smoothed(uv);
#else
    vec3 color = textureLod(colorMap, uv, 0.0).rgb;
#endif
#ifdef BLOOM
    color += (1.0 - color) * min(textureLod(emissionMap, uv, 0.0).rgb * bloom, 1.0);
#endif
    vec2 fromMiddle = vUv - 0.5;
    float corner = dot(fromMiddle, fromMiddle);
    fragment = vec4(color * (1.0 - 0.7 * corner * corner), 1.0);
}
