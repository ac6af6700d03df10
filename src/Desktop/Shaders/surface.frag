#ifdef DEPTH_ONLY
void main() { }
#else
#include lighting.glsl
#include ground.glsl

uniform vec4 materialColor;
uniform vec4 emission;
uniform vec4 finish;  // gloss, share of fog
uniform sampler2D mainTexture;

in vec3 position;
in vec3 normal;
in vec2 uv;
in vec4 color;
out vec4 result;

void main()
{
    vec4 albedo = materialColor * color;
#if defined(TEXTURED) && defined(SNOW)
    albedo.rgb *= groundTexel(mainTexture, uv).rgb;
#elif defined(TEXTURED)
    albedo *= texture(mainTexture, uv, GROUND_SHARPNESS * 0.4);
#endif
#ifdef CUTOUT
    if (albedo.a < 0.5) discard;
#endif

    vec3 shaded = albedo.rgb;
#ifndef UNLIT
    vec3 n = normal * inversesqrt(dot(normal, normal) + 1e-12);
#ifdef TWO_SIDED
    if (!gl_FrontFacing) n = -n;
#endif
    float sun = sunlight(n), visibility = sunVisibility();
#ifdef SNOW
    // Twice over: a shaped face is small and needs to stand out.
    float sheen = snowSheen(position, n);
    sun *= sheen * sheen;
#endif
    vec3 light = lightAt(position, n, sun, visibility);
#ifndef GLOSSY
    shaded *= light;
#else
    // A faint light from the camera, outshone by day, keeps the colours of gear and rails readable at night.
    vec3 toEye = normalize(eye.xyz - position);
    shaded *= max(light, dot(n, toEye) * 0.55);
    float highlight = max(dot(n, normalize(toEye + sunDirection.xyz)), 0.0);
    float tightness = 6.0 + finish.x * finish.x * 160.0;
    highlight /= tightness - tightness * highlight + highlight;
    float grazing = 1.0 - abs(dot(n, toEye));
    shaded += sunColor.rgb * (highlight * highlight * sun * visibility * finish.x * 0.7)
            + ambientSky.rgb * (grazing * grazing * grazing * (0.12 + finish.x * 0.3));
#endif
#endif

    result = vec4(mix(shaded + emission.rgb, fogColor.rgb, fogAmount(position) * finish.y), albedo.a);
#ifndef TRANSLUCENT
    result.a = 1.0;
#endif
}
#endif
