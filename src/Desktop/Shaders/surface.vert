layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;

#if defined(SKINNED)
layout(location = 4) in vec4 boneSlots;
layout(location = 5) in vec4 boneWeights;
layout(std140) uniform Skin { mat3x4 bones[256]; };
#elif defined(INSTANCED)
layout(location = 6) in vec4 placement;  // position, turn about y
layout(location = 7) in vec2 scale;      // width, height
layout(location = 8) in vec4 tint;
#else
uniform mat4 model;
uniform mat4 normalMatrix;
#endif

#ifndef DEPTH_ONLY
uniform vec4 tiling;
out vec3 position;
out vec3 normal;
out vec2 uv;
out vec4 color;
out vec3 shadowPosition;
#endif

void main()
{
    vec4 worldColor = vertexColor;
#if defined(SKINNED)
    mat3x4 skin = bones[int(boneSlots.x)] * boneWeights.x + bones[int(boneSlots.y)] * boneWeights.y
                + bones[int(boneSlots.z)] * boneWeights.z + bones[int(boneSlots.w)] * boneWeights.w;
    vec3 world = vec4(vertexPosition, 1.0) * skin;
    vec3 worldNormal = vec4(vertexNormal, 0.0) * skin;
#elif defined(INSTANCED)
    float c = cos(placement.w), s = sin(placement.w);
    mat3 turn = mat3(c, 0.0, -s, 0.0, 1.0, 0.0, s, 0.0, c);
    vec3 world = turn * (vertexPosition * scale.xyx) + placement.xyz;
    vec3 worldNormal = turn * vertexNormal;
    worldColor *= tint;
#else
    vec3 world = (model * vec4(vertexPosition, 1.0)).xyz;
    vec3 worldNormal = mat3(normalMatrix) * vertexNormal;
#endif
    gl_Position = viewProjection * vec4(world, 1.0);

#ifndef DEPTH_ONLY
    position = world;
    normal = worldNormal;
    color = worldColor;
#ifdef SNOW
    uv = world.xz * tiling.xy;
#else
    uv = vertexUv * tiling.xy;
#endif
    shadowPosition = (worldToShadow * vec4(world, 1.0)).xyz;
#endif
}
