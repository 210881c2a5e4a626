uniform vec4 material[4];
#define TINT material[0]
#define UV_TRANSFORM material[1]
#define GLOSS material[2].x
#define METAL material[2].y
#define GLOW material[2].z
#define FOG_DENSITY material[2].w
#define RIPPLE material[3].x
#define REVEAL material[3].y

#define VERTEX_LIGHTS int(material[3].z)

uniform vec4 lights[3 * MOST_LIGHTS];

Lamp light(int index) {
    return Lamp(lights[3 * index], lights[3 * index + 1], lights[3 * index + 2]);
}

#ifndef DEPTH
VARYING vec3 position;
VARYING vec2 uv;
VARYING vec4 color;
#ifndef UNLIT
VARYING vec3 normal;
VARYING vec3 soft; // light with no direction worth keeping
#ifdef HIGHLIGHTS
VARYING vec3 key;
VARYING vec3 keyToward;
#endif
#ifdef RELIEF
VARYING vec4 tangent;
#endif
#endif
#endif

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inNormal;
layout(location = 3) in vec4 inTangent;
layout(location = 4) in vec4 inColor;
#if defined BAKED
layout(location = 5) in vec4 inBounced;
layout(location = 6) in vec4 inDirect;
layout(location = 7) in vec4 inToward;
#elif defined SKINNED
layout(location = 5) in vec4 inBones;
layout(location = 6) in vec4 inWeights;
uniform vec4 bones[3 * MOST_BONES];

mat3x4 bone(float packedIndex) {
    int at = 3 * int(packedIndex * 255.0 + 0.5);
    return mat3x4(bones[at], bones[at + 1], bones[at + 2]);
}
#else
uniform mat4 model;
#endif
uniform vec4 lightCube[6];

void main() {
#if defined BAKED
    mat3x4 toWorld = mat3x4(1.0);
#elif defined SKINNED
    vec4 weights = inWeights / dot(inWeights, vec4(1.0));
    mat3x4 toWorld = bone(inBones.x) * weights.x + bone(inBones.y) * weights.y
        + bone(inBones.z) * weights.z + bone(inBones.w) * weights.w;
#else
    mat3x4 toWorld = mat3x4(transpose(model));
#endif
    vec3 point = vec4(inPosition, 1.0) * toWorld;

#ifdef DEPTH
    gl_Position = beamProjection * vec4(point, 1.0);
#else
    gl_Position = viewProjection * vec4(point, 1.0);
    position = point;
    uv = inUv * UV_TRANSFORM.xy + UV_TRANSFORM.zw;
    color = vec4(inColor.rgb * inColor.rgb, inColor.a) * TINT;

#ifndef UNLIT
    vec3 n = normalize(vec4(inNormal.xyz * 2.0 - 1.0, 0.0) * toWorld);
    normal = n;
#ifdef RELIEF
    tangent = vec4(normalize(vec4(inTangent.xyz * 2.0 - 1.0, 0.0) * toWorld), inTangent.w * 2.0 - 1.0);
#endif

#ifdef BAKED
    vec3 around = inBounced.rgb * BRIGHTEST;
    float open = inBounced.a * BRIGHTEST;
    vec3 direct = inDirect.rgb * BRIGHTEST;
    float sky = inDirect.a * BRIGHTEST;
    vec3 toward = normalize(inToward.xyz * 2.0 - 1.0);
#else
    vec3 share = n * n;
    vec4 cube = (n.x >= 0.0 ? lightCube[0] : lightCube[1]) * share.x
        + (n.y >= 0.0 ? lightCube[2] : lightCube[3]) * share.y
        + (n.z >= 0.0 ? lightCube[4] : lightCube[5]) * share.z;
    vec3 lean = vec3(luma(lightCube[0].rgb - lightCube[1].rgb), luma(lightCube[2].rgb - lightCube[3].rgb),
        luma(lightCube[4].rgb - lightCube[5].rgb));
    vec3 around = cube.rgb * 0.3;
    float open = 0.8;
    vec3 direct = cube.rgb * 0.7;
    float sky = sqrt(cube.a);
    vec3 toward = normalize(n + lean / (length(lean) + 1e-4) * 0.95);
#endif

    around += ambient.rgb * open * (0.9 + 0.25 * n.y);
    for (int i = 0; i < 4; i += 2)
        around += parallel[i + 1].rgb * max(sky, parallel[i].w * open) * max(dot(n, parallel[i].xyz) * 0.85 + 0.15, 0.06);
    for (int i = 0; i < VERTEX_LIGHTS; i++) {
        vec3 from;
        vec3 amount = arriving(light(MOST_LIGHTS - 1 - i), point, from);
        around += amount * max(dot(n, from), 0.0);
    }
#ifdef HIGHLIGHTS
    soft = around;
    key = direct / max(dot(n, toward), 0.15);
    keyToward = toward;
#else
    soft = around + direct;
#endif
#endif
#endif
}
#endif

#ifdef FRAGMENT
#ifdef DEPTH
void main() {}
#else
uniform sampler2D colorMap;
uniform sampler2D reliefMap;
uniform sampler2DShadow shadowMap;

#ifndef UNLIT
vec3 facing, toEye, diffuse, shine = vec3(0.0);
float roughness;

void receive(vec3 amount, vec3 toward) {
    amount *= max(dot(facing, toward), 0.0);
    diffuse += amount;
#ifdef HIGHLIGHTS
    vec3 halfway = toward + toEye;
    float aligned = dot(facing, halfway);
    float spread = aligned * aligned / (dot(halfway, halfway) + 1e-5) * (roughness - 1.0) + 1.0;
    shine += amount * (roughness / (spread * spread));
#endif
}

void receive(Lamp lamp) {
    vec3 toward;
    vec3 amount = arriving(lamp, position, toward);
    receive(amount, toward);
}

vec3 rippled(vec3 level) {
    vec2 at = position.xz;
    float time = eye.w;
    at += 0.12 * sin(at.yx * 2.9 + time * 0.7);
    vec2 slope = vec2(0.8, 0.6) * sin(dot(at, vec2(5.6, 4.2)) + time * 1.6)
        + vec2(-0.4, 0.7) * sin(dot(at, vec2(-6.1, 10.7)) - time * 2.1)
        + vec2(0.5, -0.2) * sin(dot(at, vec2(21.0, -8.3)) + time * 2.9);
    return normalize(level + vec3(slope.x, 0.0, slope.y) * 0.07 * RIPPLE);
}
#endif

void main() {
    vec4 texel = texture(colorMap, uv);
    vec3 albedo = texel.rgb * texel.rgb * color.rgb;
    float opacity = texel.a * color.a;
#ifdef CUTOUT
    if (opacity < 0.5)
        discard;
#endif
    vec3 sight = eye.xyz - position;
    float distance = length(sight);
    float clear = exp(-distance * FOG_DENSITY);
    vec3 lit = albedo * GLOW;
    vec3 glint = vec3(0.0);

#ifndef UNLIT
    toEye = sight / distance;
    float side = gl_FrontFacing ? 1.0 : -1.0;
    vec3 plain = normalize(normal) * side;
    float gloss = GLOSS;
    facing = plain;
    diffuse = soft;
#if defined RELIEF
    vec4 relief = texture(reliefMap, uv);
    vec3 bump = relief.xyz * 2.0 - 1.0;
    facing = normalize(tangent.xyz * bump.x + cross(plain, tangent.xyz) * (bump.y * tangent.w) + plain * bump.z);
    gloss = relief.a;
    // Soft light falls mostly from above, which keeps the relief readable with every lamp out.
    diffuse *= max(1.0 + dot(facing - plain, plain + vec3(0.35, 0.9, 0.25)), 0.2);
#elif defined RIPPLES
    facing = rippled(plain);
#endif
    roughness = mix(0.7, 0.09, gloss);
    roughness *= roughness;
#ifdef HIGHLIGHTS
    receive(key, normalize(keyToward) * side);
#endif

    // These are variants, not branches, because a software rasteriser pays for both sides of every branch.
#ifdef BEAM
    vec3 toward = beam.place.xyz - position;
    float squared = dot(toward, toward) + 1e-5;
    toward *= inversesqrt(squared);
    float cone = withinCone(beam, toward);
#ifdef SHADOWED
    vec4 inMap = beamProjection * vec4(position + plain * (0.006 + 0.004 * distance), 1.0);
    float unshadowed = textureLod(shadowMap, inMap.xyz / max(inMap.w, 0.01) * 0.5 + 0.5, 0.0);
#else
    float unshadowed = 1.0;
#endif
    vec3 amount = beam.power.rgb * falloff(beam, squared);
    receive(amount * (reflector(cone) * unshadowed), toward);
    // What the beam lights throws a little back into its own shadows.
    diffuse += amount * (0.03 * cone);
#endif
#if defined ONELIGHT
    receive(light(0));
#elif defined MANYLIGHTS
    receive(light(0));
    receive(light(1));
    receive(light(2));
#endif

    lit += albedo * diffuse * (1.0 - 0.45 * METAL);
#ifdef HIGHLIGHTS
    float grazing = 1.0 - clamp(dot(facing, toEye), 0.0, 1.0);
    grazing *= grazing;
    grazing *= grazing;
    glint = (shine * (0.006 + 0.012 * gloss) + soft * gloss * (0.02 + 0.3 * grazing * gloss)) * mix(vec3(1.0), albedo * 9.0, METAL);
#endif
#ifdef RIPPLES
    // Nothing is really mirrored: made-up bands of light and dark, bent by the waves, stand in for the room.
    vec3 mirrored = reflect(-toEye, facing);
    float bands = sin(mirrored.x * 9.0 + 2.0 * sin(mirrored.y * 11.0)) * sin(mirrored.z * 7.0 + mirrored.y * 8.0);
    glint += diffuse * smoothstep(0.0, 1.0, bands) * (0.07 + 0.6 * grazing);
#endif
#endif

#if defined ADDITIVE
    result = vec4(lit * opacity * clear * step(uv.y, REVEAL), 0.0);
#elif defined BLENDED
    // Glass keeps its highlights however clear it is, but the empty part of a stain has none.
    glint *= min(opacity * 8.0, 1.0);
    result = vec4(mix(fog.rgb * opacity, lit * opacity + glint, clear), opacity);
#else
#ifndef CUTOUT
    lit *= color.a;
    glint *= color.a;
#endif
    result = vec4(mix(fog.rgb + flash.rgb * 0.02, min(lit + glint, 60.0), clear), 1.0);
#endif
}
#endif
#endif
