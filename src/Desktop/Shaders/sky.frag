uniform mat4 viewRays;  // columns: right and up, scaled to the edges of the view, and forward
uniform vec4 zenithColor, cloudColor, cloudShadeColor, discColor;
uniform vec4 skyShape;  // star brightness, cosine of the disc's radius, the panorama's lowest and highest slope
uniform sampler2D cloudMap;  // density, shade
uniform sampler2D panorama;  // sunlight, bare rock, haze, coverage

in vec2 screen;
out vec4 result;

const float Pi = 3.14159265;
const vec3 RockColor = vec3(0.4, 0.46, 0.6);

#ifdef STARS
// One candidate star in every cell of a lattice around the viewer.
float starlight(vec3 ray)
{
    vec3 cell = floor(ray * 90.0);
    vec3 random = fract(cell * vec3(0.1031, 0.1130, 0.0973));
    random += dot(random, random.yxz + 33.33);
    random = fract((random.xxy + random.yxx) * random.zyx);
    vec3 offset = (normalize(cell + 0.25 + random * 0.5) - ray) * 90.0;
    float size = fract(random.x * 57.0);
    size *= size;
    size *= size * size;
    return max(1.0 - dot(offset, offset) * 42.0, 0.0) * size * size * size;
}
#endif

void main()
{
    vec3 ray = normalize(mat3(viewRays) * vec3(screen, 1.0));
    float up = max(ray.y, 0.0);
    vec3 color = mix(fogColor.rgb, zenithColor.rgb, up / (up + 0.16) * 1.16);
#ifdef STARS
    color += starlight(ray) * skyShape.x * min(up * 6.0, 1.0);
#endif

    float fromDisc = max(skyShape.y - dot(ray, sunDirection.xyz), 0.0);
    float halo = 0.5 / (1.0 + fromDisc * 260.0) + 0.2 / (1.0 + fromDisc * 9.0);
    color = mix(color, discColor.rgb, max(halo * discColor.a, 1.0 - min(fromDisc * 9000.0, 1.0)));

    vec2 cloud = texture(cloudMap, ray.xz / (up + 0.14) * 0.16 + eye.w * 0.0012).xy;
    color = mix(color, mix(cloudColor.rgb, cloudShadeColor.rgb, cloud.y), cloud.x * cloudColor.a * min(up * 7.0, 1.0));

    float slope = ray.y * inversesqrt(dot(ray.xz, ray.xz) + 1e-6);
    float bearing = atan(-ray.x, -ray.z) / (2.0 * Pi) + 0.5;
    vec4 peaks = texture(panorama, vec2(bearing, (slope - skyShape.z) / (skyShape.w - skyShape.z)));
    vec3 ground = mix(vec3(1.0), RockColor, peaks.y) * mix(ambientSky.rgb, sunColor.rgb, peaks.x);
    result = vec4(mix(color, mix(ground, fogColor.rgb, peaks.z), peaks.w), 1.0);
}
