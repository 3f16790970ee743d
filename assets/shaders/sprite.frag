in vec2 vUv;
in vec4 vColor;
out vec4 fragment;

void main()
{
    float squared = dot(vUv, vUv);
#ifdef HALO
    float rim = max(1.0 - squared, 0.0);
    fragment = vColor * (rim * rim / (1.0 + 12.0 * squared));
#else
    fragment = vColor * clamp(1.3 - 1.3 * squared, 0.0, 1.0);
#endif
}
