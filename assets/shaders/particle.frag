in vec2 vUv;
in vec4 vColor;
out vec4 fragment;

void main()
{
    fragment = vColor * clamp(1.3 - 1.3 * dot(vUv, vUv), 0.0, 1.0);
}
