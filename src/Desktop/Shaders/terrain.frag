#include lighting.glsl
#include ground.glsl

uniform vec4 origin;
uniform sampler2D reliefMap;  // normal x and z, openness to the sky
uniform sampler2D weightMap;
uniform sampler2D layer0, layer1, layer2, layer3;
uniform vec4 reliefTransform, weightTransform;
uniform mat4 layerTransforms;  // a column for each layer: scale in xy, offset in zw
uniform mat4 layerChannels;    // a column for each layer: picks its channel of the weight map
uniform mat4 plainColors;      // a column for each channel that has no texture at a distance
#ifdef BRUSH
uniform sampler2D brushMap;    // a brush's alpha, shown over the ground
uniform vec4 brushArea;        // the brush's (-x, -z) corner from the terrain's, and 1 / its side in z
uniform vec4 brushColor;
#endif

in vec3 position;
out vec4 result;

// A layer's alpha is its height. Where layers meet the higher one wins, which breaks up the coarse weight map's edges.
vec4 share(vec4 texel, float weight)
{
    float amount = weight * (0.3 + texel.a);
    amount *= amount;
    return vec4(texel.rgb, 1.0) * (amount * amount * amount + 1e-12);
}

vec4 layer(sampler2D picture, vec4 transform, float weight, vec2 ground)
{
    return share(groundTexel(picture, ground * transform.xy + transform.zw), weight);
}

#ifdef BRUSH
// How much a brush's footprint covers the ground here: its alpha, faintly, and a ring two pixels wide at its edge.
float brushCover(vec2 ground)
{
    vec2 uv = (ground - brushArea.xy) * brushArea.z;
    float reach = length(uv - 0.5) * 2.0;
    float pixel = max(fwidth(reach), 1e-5);
    float ring = smoothstep(1.0 - 3.0 * pixel, 1.0 - 2.0 * pixel, reach) * (1.0 - smoothstep(1.0 - pixel, 1.0, reach));
    bool inside = all(greaterThanEqual(uv, vec2(0.0))) && all(lessThanEqual(uv, vec2(1.0)));
    return max(inside ? texture(brushMap, uv).a * 0.22 : 0.0, ring);
}
#endif

void main()
{
    vec2 ground = position.xz - origin.xz;
    vec4 sum = vec4(0.0), weights = vec4(1.0);
#if LAYERS > 1 || defined(DISTANT)
    vec4 channels = texture(weightMap, ground * weightTransform.xy + weightTransform.zw);
    weights = channels * layerChannels;
#endif
#ifdef DISTANT
    vec4 plain = plainColors * channels;
    sum += share(vec4(plain.rgb / max(plain.a, 1e-4), 0.5), plain.a);
#endif
#if LAYERS > 0
    sum += layer(layer0, layerTransforms[0], weights.x, ground);
#endif
#if LAYERS > 1
    sum += layer(layer1, layerTransforms[1], weights.y, ground);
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
    float sun = sunlight(normal) * relief.z;
#ifdef SNOW
    sun *= snowSheen(position, normal);
#endif
    vec3 shaded = sum.rgb / sum.a * lightAt(position, normal, sun, sunVisibility());
    result = vec4(mix(shaded, fogColor.rgb, fogAmount(position)), 1.0);
#ifdef BRUSH
    result.rgb = mix(result.rgb, brushColor.rgb, brushColor.a * brushCover(ground));
#endif
}
