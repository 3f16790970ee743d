uniform sampler2D colorMap;
uniform vec4 draw[1];
#define stride draw[0].xy

in vec2 vUv;
out vec4 fragment;

#ifdef GATHER
vec3 glowAt(vec2 offset)
{
    vec4 texel = textureLod(colorMap, vUv + offset * stride, 0.0);
    return texel.rgb * texel.rgb * texel.a;
}

void main()
{
    fragment = vec4((glowAt(vec2(-1, -1)) + glowAt(vec2(1, -1)) + glowAt(vec2(-1, 1)) + glowAt(vec2(1, 1))) * 0.25, 1.0);
}
#else
vec4 pair(float reach)
{
    return textureLod(colorMap, vUv + stride * reach, 0.0) + textureLod(colorMap, vUv - stride * reach, 0.0);
}

// A sharp core with a long tail, as a lens spreads light.
void main()
{
    fragment = pair(0.6) * 0.27 + pair(2.4) * 0.17 + pair(4.4) * 0.1 + pair(6.4) * 0.045;
}
#endif
