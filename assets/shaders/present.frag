uniform sampler2D colorMap;
uniform sampler2D emissionMap;
uniform vec4 draw[1];
#define texelSize draw[0].xy
#define bloom draw[0].z

in vec2 vUv;
out vec4 fragment;

void main()
{
    vec2 uv = vec2(vUv.x, 1.0 - vUv.y);
    vec3 color = texelFetch(colorMap, ivec2(uv / texelSize), 0).rgb;
#ifdef BLOOM
    color += (1.0 - color) * min(textureLod(emissionMap, uv, 0.0).rgb * bloom, 1.0);
#endif
    vec2 fromMiddle = vUv - 0.5;
    float corner = dot(fromMiddle, fromMiddle);
    fragment = vec4(color * (1.0 - 0.7 * corner * corner), 1.0);
}
