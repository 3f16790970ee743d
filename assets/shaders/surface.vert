#include scene.glsl
#include draw.glsl

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec3 normal;
layout(location = 4) in vec4 finish;

out vec3 vPosition;
centroid out vec4 vColor;
#ifdef TEXTURED
out vec2 vUv;
#endif
#ifndef UNLIT
out vec3 vNormal;
centroid out vec3 vFinish;
#endif

void main()
{
    // The fragments are lit and shadowed where they really are, so light and shadow bend with the world.
    vPosition = (model * vec4(position, 1.0)).xyz;
    vec2 beyond = max(abs(vPosition.z) - bend.zw, 0.0);
    gl_Position = viewProjection * vec4(vPosition.xy + bends * bend.xy * beyond * beyond, vPosition.z, 1.0);
    vColor = color * tint;
#ifdef TEXTURED
    vUv = uv * tiling.xy + tiling.zw;
#endif
#ifndef UNLIT
    vNormal = mat3(model) * (normal * inverseScaleSquared);
    vFinish = vec3(min(finish.xy + baseFinish, 1.0), 3.0 * (finish.z * night + finish.w));
#endif
}
