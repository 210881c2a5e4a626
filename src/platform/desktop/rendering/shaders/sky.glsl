VARYING vec2 uv;

#ifdef VERTEX
void main() {
    uv = coverPicture();
}
#else
uniform sampler2D clouds;
uniform vec4 night[3];
#define MOON night[0].xyz
#define MOONLIGHT night[1].rgb
#define SKY_GLOW night[2].rgb

void main() {
    vec3 ray = normalize(viewRay(uv));
    vec2 overhead = ray.xz / (max(ray.y, 0.0) + 0.22);
    vec3 high = texture(clouds, overhead * 0.13 + eye.w * vec2(0.003, 0.001)).rgb;
    vec3 low = texture(clouds, overhead * 0.27 + high.gb * 0.06 + eye.w * vec2(0.014, 0.005)).rgb;
    float thickness = high.r * 0.65 + low.g * 0.45;
    float cover = smoothstep(0.36, 0.6, thickness);

    float offMoon = 1.0 - dot(ray, MOON);
    float nearMoon = 1.0 / (1.0 + offMoon * 45.0);
    vec3 behind = SKY_GLOW * 0.22 + MOONLIGHT * (nearMoon * nearMoon * 0.6
        + (1.0 - smoothstep(0.0005, 0.00062, offMoon)) * (5.0 + 6.0 * low.b));
    // Thin cloud is silvered by the moon; thick cloud only shows when lightning is behind it.
    float thin = 1.0 - smoothstep(0.42, 0.78, thickness);
    vec3 cloud = SKY_GLOW * (0.1 + 0.5 * thin * low.r) + MOONLIGHT * nearMoon * (0.04 + 0.9 * thin * thin)
        + flash.rgb * (0.04 + 0.4 * thin * high.b);
    vec3 sky = mix(behind, cloud, cover * 0.985);
    result = vec4(mix(fog.rgb + flash.rgb * 0.02, sky, smoothstep(0.0, 0.3, ray.y)), 1.0);
}
#endif
