VARYING vec2 uv;

#ifdef VERTEX
void main() {
    uv = coverPicture();
}
#else
uniform sampler2D scene;
uniform sampler2D glow;
uniform vec4 settings[5];
#define GAIN settings[0].rgb
#define SHARP settings[0].a
#define BLACK settings[1].rgb
#define SATURATION settings[1].a
#define WHITE settings[2].rgb
#define VIGNETTE settings[2].a
#define VIGNETTE_EDGE settings[4].w
#define DISTORTION settings[3].x
#define FRINGE settings[3].y
#define GRAIN settings[3].z
#define SEED settings[3].w
#define LUMINANCE settings[4].x
#define INFRARED settings[4].y
#define WORN settings[4].z

// A filmic curve whose toe is shallow enough to keep the way out visible, then to the screen's gamma.
vec3 toScreen(vec3 x) {
    return sqrt(clamp(x * (2.51 * x + 0.075) / (x * (2.43 * x + 0.59) + 0.14), 0.0, 1.0));
}

vec3 nearest(vec2 at) {
    ivec2 size = textureSize(scene, 0);
    return texelFetch(scene, clamp(ivec2(at * vec2(size)), ivec2(0), size - 1), 0).rgb;
}

float levelAt(vec2 at) {
    return sqrt(min(luma(textureLod(scene, at, 0.0).rgb), 1.0));
}

// Finds the direction of an edge from the four corners of a pixel, and blurs along it.
vec3 smoothed(vec2 at) {
    vec2 pixel = 1.0 / vec2(textureSize(scene, 0));
    vec2 other = vec2(pixel.x, -pixel.y);
    float rising = levelAt(at + pixel * 0.5) - levelAt(at - pixel * 0.5);
    float falling = levelAt(at + other * 0.5) - levelAt(at - other * 0.5);
    vec2 along = vec2(falling - rising, rising + falling);
    float contrast = length(along);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.25 * contrast + 1e-4), -3.0, 3.0) * pixel;
    vec3 sum = vec3(0.0);
    for (int i = 0; i < 4; i++)
        sum += min(textureLod(scene, at + along * (float(i) / 3.0 - 0.5), 0.0).rgb, 4.0);
    return mix(nearest(at), sum * 0.25, smoothstep(0.03, 0.1, contrast));
}

float noise() {
    vec3 hash = fract((gl_FragCoord.xyx + SEED) * 0.1031);
    hash += dot(hash, hash.yzx + 33.33);
    return fract((hash.x + hash.y) * hash.z) - 0.5;
}

void main() {
    vec2 offset = uv - 0.5;
    float outward = dot(offset, offset);
#if LENS
    vec2 at = 0.5 + offset * (1.0 + DISTORTION * (outward * 0.9 - 0.45));
    vec2 parted = offset * outward * FRINGE * 0.035;
    vec3 light = vec3(nearest(at + parted).r, nearest(at).g, nearest(at - parted).b);
#else
    vec2 at = uv;
    vec3 light = nearest(at);
#endif
#if SMOOTH
    light += smoothed(at) - nearest(at);
#endif
    light = (max(light, 0.0) * SHARP + texture(glow, at).rgb) * GAIN * (1.0 - smoothstep(0.06, VIGNETTE_EDGE, outward) * VIGNETTE);
    float grain = GRAIN;

#if CAMCORDER
    float band = 1.0 - smoothstep(0.0, 0.07, abs(fract(uv.y + eye.w * 0.13) - 0.5));
    light *= 4.0 * LUMINANCE * LUMINANCE * (1.0 + WORN * band * 0.25) * (1.0 - WORN * smoothstep(0.08, 0.4, outward) * 0.94);
    vec3 shown = toScreen(light);
    float level = luma(shown);
    vec3 phosphor = vec3(level * level * 0.85, level * 1.02 + 0.02, level * level * 0.55 + level * 0.2);
    shown = mix(mix(vec3(level), shown, 0.55) * vec3(0.94, 1.0, 1.06), phosphor, INFRARED);
    shown *= 0.95 + 0.05 * sin(uv.y * 1130.0);
    grain += 0.02 + WORN * 0.08;
#else
    vec3 shown = toScreen(light);
    float level = luma(shown);
#endif
    shown = mix(BLACK, WHITE, mix(vec3(level), shown, SATURATION));
    result = vec4(shown + noise() * grain * (0.5 + level), 1.0);
}
#endif
