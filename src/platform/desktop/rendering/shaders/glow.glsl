// Everything soft, at a small size: bloom, the blurred scene, lit air and flares.
VARYING vec2 uv;

#ifdef VERTEX
void main() {
    uv = coverPicture();
}
#else
uniform sampler2D scene;
uniform sampler2D depth;
uniform vec4 halos[3 * MOST_HALOS];
uniform vec4 flares[2 * MOST_FLARES];
uniform vec4 settings[2];
#define BLOOM settings[0].x
#define BLUR settings[0].y
#define HALOS int(settings[0].z)
#define FLARES int(settings[0].w)
#define TAP settings[1].xy
#define BEAMS int(settings[1].z)

const int BEAM_STEPS = 6;

// Point lights fill the array from the front, spots from the back.
Lamp halo(int index) {
    return Lamp(halos[3 * index], halos[3 * index + 1], halos[3 * index + 2]);
}

float depthAt(vec2 at) {
    float near = viewRight.w, far = viewUp.w;
    return near * far / (far - textureLod(depth, at, 0.0).r * (far - near));
}

// The inverse square of the distance to a lamp, summed along the ray in closed form.
float aroundLamp(Lamp lamp, vec3 ray, float reach) {
    vec3 offset = eye.xyz - lamp.place.xyz;
    float along = dot(ray, offset);
    float missSquared = dot(offset, offset) - along * along;
    float closeness = inversesqrt(missSquared + 0.012);
    float angle = atan((reach + along) * closeness) - atan(along * closeness);
    return 0.0024 * closeness * angle * exp(-length(offset) * fog.w * 0.5) / (1.0 + missSquared * 0.3);
}

// Steps along the stretch of the ray that passes nearest the beam.
float inBeam(Lamp lamp, vec3 ray, float reach) {
    float along = dot(ray, lamp.place.xyz - eye.xyz);
    float from = clamp(along - 6.0, 0.0, reach);
    float stride = (clamp(along + 6.0, 0.0, reach) - from) / float(BEAM_STEPS);
    float jitter = fract(dot(floor(gl_FragCoord.xy), vec2(0.5, 0.25)) + 0.125);
    float sum = 0.0;
    for (int i = 0; i < BEAM_STEPS; i++) {
        vec3 toward = lamp.place.xyz - eye.xyz - ray * (from + stride * (float(i) + jitter));
        float squared = dot(toward, toward) + 1e-4;
        float cone = withinCone(lamp, toward * inversesqrt(squared));
        sum += cone * cone * cone / (squared + 1.0);
    }
    // Haze scatters forwards: a beam is plain to see from the side or ahead, and faint to whoever holds it.
    return sum * stride * (0.0075 - 0.0055 * dot(ray, normalize(lamp.aim.xyz)));
}

float flare(vec4 place, vec3 deepRay) {
    vec4 clip = viewProjection * vec4(place.xyz, 1.0);
    float seen = step(clip.w - 0.3, depthAt(clip.xy / clip.w * 0.5 + 0.5));
    vec3 apart = (eye.xyz + deepRay * clip.w - place.xyz) * 2.0 / place.w;
    float rise = dot(apart, normalize(viewUp.xyz));
    float core = 1.0 / (1.0 + 30.0 * dot(apart, apart));
    return seen * (2.5 * core * core + 1.4 * core / (1.0 + 400.0 * rise * rise));
}

void main() {
    vec3 source = (texture(scene, uv + TAP).rgb + texture(scene, uv - TAP).rgb) * 0.5;
    float level = luma(source);
    vec3 glow = source * (clamp(level - 0.6, 0.0, 6.0) / (level + 1e-3) * BLOOM + BLUR);

    vec3 deepRay = viewRay(uv);
    vec3 ray = normalize(deepRay);
    float reach = depthAt(uv) * length(deepRay);
    for (int i = 0; i < HALOS; i++)
        glow += halo(i).power.rgb * aroundLamp(halo(i), ray, reach);
    for (int i = MOST_HALOS - BEAMS; i < MOST_HALOS; i++)
        glow += halo(i).power.rgb * inBeam(halo(i), ray, reach);
    for (int i = 0; i < FLARES; i++)
        glow += flares[2 * i + 1].rgb * flare(flares[2 * i], deepRay);
    result = vec4(glow, 1.0);
}
#endif
