uniform sampler2D colorMap;
uniform sampler2D emissionMap;
uniform vec4 draw[1];
#define texelSize draw[0].xy
#define bloom draw[0].z

in vec2 vUv;
out vec4 fragment;

#ifdef SMOOTHED
float brightness(vec2 uv, float right, float down)
{
    return textureLod(colorMap, uv + vec2(right, down) * texelSize, 0.0).g;
}

// Finds the direction of an edge from four corners, and blurs only along it.
vec3 smoothed(vec2 uv)
{
    float a = brightness(uv, -0.5, -0.5), b = brightness(uv, 0.5, -0.5);
    float c = brightness(uv, -0.5, 0.5), d = brightness(uv, 0.5, 0.5);
    vec2 along = vec2(c + d - a - b, a + c - b - d);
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
