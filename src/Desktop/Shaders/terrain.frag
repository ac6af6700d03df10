#include lighting.glsl

uniform vec4 origin;
uniform sampler2D reliefMap;  // normal x and z, openness to the sky
uniform sampler2D weightMap;
uniform sampler2D layer0, layer1, layer2, layer3;
uniform vec4 reliefTransform, weightTransform;
uniform mat4 layerTransforms;  // a column for each layer: scale in xy, offset in zw
uniform mat4 layerChannels;    // a column for each layer: picks its channel of the weight map

in vec3 position;
out vec4 result;

// A layer's alpha is its height. Where layers meet the higher one wins, which breaks up the coarse weight map's edges.
vec4 layer(sampler2D picture, vec4 transform, float weight, vec2 ground)
{
    vec4 texel = texture(picture, ground * transform.xy + transform.zw, GROUND_SHARPNESS);
    float share = weight * (0.3 + texel.a);
    share *= share;
    share = share * share * share + 1e-9;
    return vec4(texel.rgb, 1.0) * share;
}

void main()
{
    vec2 ground = position.xz - origin.xz;
#if LAYERS == 1
    vec4 sum = vec4(texture(layer0, ground * layerTransforms[0].xy + layerTransforms[0].zw, GROUND_SHARPNESS).rgb, 1.0);
#else
    vec4 weights = texture(weightMap, ground * weightTransform.xy + weightTransform.zw) * layerChannels;
    vec4 sum = layer(layer0, layerTransforms[0], weights.x, ground) + layer(layer1, layerTransforms[1], weights.y, ground);
#endif
#if LAYERS > 2
    sum += layer(layer2, layerTransforms[2], weights.z, ground);
#endif
#if LAYERS > 3
    sum += layer(layer3, layerTransforms[3], weights.w, ground);
#endif

    vec3 relief = texture(reliefMap, ground * reliefTransform.xy + reliefTransform.zw).xyz;
    vec2 slope = relief.xy * 2.0 - 1.0;
    vec3 normal = vec3(slope.x, sqrt(max(1.0 - dot(slope, slope), 0.0)), slope.y);
    float sun = sunlight(normal) * snowSheen(position, normal) * relief.z;
    vec3 shaded = sum.rgb / sum.a * lightAt(position, normal, sun);
    result = vec4(mix(shaded, fogColor.rgb, fogAmount(position)), 1.0);
}
