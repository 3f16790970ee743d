#ifdef CUTOUT
uniform sampler2D colorMap;
in vec2 vUv;
#endif

void main()
{
#ifdef CUTOUT
    if (texture(colorMap, vUv).a < 0.5)
        discard;
#endif
}
