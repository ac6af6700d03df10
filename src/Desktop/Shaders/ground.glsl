// Fine lines on snow, such as a groomer's, shimmer and break into moire unless every lookup covers what its pixel covers.
vec4 groundTexel(sampler2D picture, vec2 uv)
{
#if ANISOTROPIC
    return texture(picture, uv);
#else
    // What the hardware would do, by hand and more cheaply: the level that fits the footprint's short side, or a quarter of
    // its long side at a grazing angle, read at two points along the long side.
    vec2 size = vec2(textureSize(picture, 0));
    vec2 across = dFdx(uv), down = dFdy(uv);
    float lengthAcross = length(across * size), lengthDown = length(down * size);
    vec2 along = lengthAcross > lengthDown ? across : down;
    float level = log2(max(max(min(lengthAcross, lengthDown), max(lengthAcross, lengthDown) * 0.25), 1e-6));
    return 0.5 * (textureLod(picture, uv - 0.25 * along, level) + textureLod(picture, uv + 0.25 * along, level));
#endif
}
