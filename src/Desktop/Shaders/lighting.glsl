// The light is stylised rather than physical: a surface goes from the ambient colour to the sun's colour as it turns
// toward the sun. So snow is exactly white in the sun and exactly the sky's blue in the shade.

#ifdef SHADOWS
uniform sampler2DShadow shadowMap;
in vec3 shadowPosition;

// The two cascades lie side by side in one map, so a single lookup serves both.
float sunVisibility()
{
    vec2 near = shadowPosition.xy * nearCascade.z + nearCascade.xy;
    bool isNear = max(abs(near.x), abs(near.y)) < 0.99;
    vec2 uv = (isNear ? near : shadowPosition.xy + vec2(2.0, 0.0)) * vec2(0.25, 0.5) + vec2(0.25, 0.5);
    float beyond = clamp(max(abs(shadowPosition.x), abs(shadowPosition.y)) * 5.0 - 3.95, 0.0, 1.0);
    return max(texture(shadowMap, vec3(uv, min(shadowPosition.z, 1.0))), beyond);
}
#else
float sunVisibility() { return 1.0; }
#endif

// How much of the sun's colour a surface takes, from 0 to a little over 1.
float sunlight(vec3 normal)
{
    return clamp(dot(normal, sunDirection.xyz) * 1.5 + 0.14, 0.0, 1.05);
}

// Snow is brightest at a grazing angle. That sets a kicker's face off from the slope around it, wherever the sun stands.
float snowSheen(vec3 position, vec3 normal)
{
    float facing = max(dot(normal, normalize(eye.xyz - position)), 0.0);
    return 1.0 - 0.22 * facing * (2.0 - facing);
}

vec3 lightAt(vec3 position, vec3 normal, float sun, float visibility)
{
    vec3 ambient = mix(ambientGround.rgb, ambientSky.rgb, normal.y * 0.5 + 0.5);
    vec3 light = mix(ambient, sunColor.rgb, sun * visibility);
#ifdef LAMPS
    vec3 lamps = vec3(0.0);
    for (int i = 0; i < int(lampCount.x); i++)
    {
        vec3 toLamp = lampPositions[i].xyz - position;
        float distanceSquared = dot(toLamp, toLamp) + 0.01;
        float reach = max(1.0 - distanceSquared * lampPositions[i].w, 0.0);
        float facing = max(dot(normal, toLamp) * inversesqrt(distanceSquared) * 0.8 + 0.2, 0.0);
        lamps += lampColors[i].rgb * (reach * reach * reach * facing);
    }
    // Lamps cast no shadows of their own, so the moon's dim them. Overlapping pools approach white instead of burning out.
    light += max(1.15 - light, 0.0) * lamps * inversesqrt(1.0 + lamps * lamps) * (0.4 + 0.6 * visibility);
#endif
    return light;
}

float fogAmount(vec3 position)
{
    float away = distance(position, eye.xyz);
    if (fogColor.w <= 0.0 || fogRange.y <= fogRange.x)
        return 1.0 - exp(-away * fogColor.w);
    return clamp((away - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
}
