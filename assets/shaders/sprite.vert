#include scene.glsl

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

out vec2 vUv;
out vec4 vColor;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    vUv = uv;
#ifdef HALO
    vColor = vec4(color.rgb * color.a, 0.0);
#else
    vColor = vec4(color.rgb * sqrt(min(skyLight * 1.6 + sunlight * 0.4 + 0.16, 1.0)) * color.a, color.a);
#endif
}
