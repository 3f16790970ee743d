uniform vec4 draw[5];
#define toShadowMap mat4(draw[0], draw[1], draw[2], draw[3])
#define tiling draw[4]

layout(location = 0) in vec3 position;
#ifdef CUTOUT
layout(location = 1) in vec2 uv;
out vec2 vUv;
#endif

void main()
{
    gl_Position = toShadowMap * vec4(position, 1.0);
#ifdef CUTOUT
    vUv = uv * tiling.xy + tiling.zw;
#endif
}
