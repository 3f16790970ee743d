uniform sampler2D colorMap;

in vec2 vUv;
in vec4 vColor;
out vec4 fragment;

void main()
{
    fragment = texture(colorMap, vUv) * vColor;
}
