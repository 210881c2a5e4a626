// Shared by every scene shader. Light is linear; textures and vertex colours are on a gamma of 2.

struct Lamp {
    vec4 place; // position, 1 / range squared
    vec4 power; // colour, cone offset
    vec4 aim;   // direction times cone scale, 1 for a spot
};

layout(std140) uniform Frame {
    mat4 viewProjection;
    mat4 beamProjection;
    vec4 eye;         // position, seconds
    vec4 viewRight;   // to the picture's edge one metre ahead, near plane
    vec4 viewUp;      // likewise, far plane
    vec4 viewForward;
    vec4 ambient;
    vec4 fog;         // colour, density
    vec4 flash;       // lightning
    Lamp beam;        // the spot that casts shadows
    vec4 parallel[4]; // twice: direction to the light and whether it passes roofs, then its power
};

// Must agree with LightSource.Arriving.
float falloff(Lamp lamp, float distanceSquared) {
    float spent = distanceSquared * lamp.place.w;
    return max(1.0 - spent, 0.0) / (1.0 + mix(30.0, 14.0, lamp.aim.w) * spent);
}

// 0 at a spot's rim, 1 on its axis; always 1 for a point light.
float withinCone(Lamp lamp, vec3 toward) {
    return clamp(lamp.power.w - dot(toward, lamp.aim.xyz), 0.0, 1.0);
}

// A reflector's pattern: a wide spill, a faint ring and a hot centre.
float reflector(float cone) {
    return smoothstep(0.0, 0.65, cone) * 0.34 + smoothstep(0.66, 0.94, cone) * 0.66
        + max(1.0 - abs(cone - 0.62) * 16.0, 0.0) * 0.05;
}

vec3 arriving(Lamp lamp, vec3 point, out vec3 toward) {
    toward = lamp.place.xyz - point;
    float squared = dot(toward, toward) + 1e-5;
    toward *= inversesqrt(squared);
    return lamp.power.rgb * falloff(lamp, squared) * reflector(withinCone(lamp, toward));
}

// The view ray through a point of the picture, one metre deep.
vec3 viewRay(vec2 uv) {
    return viewForward.xyz + viewRight.xyz * (uv.x * 2.0 - 1.0) + viewUp.xyz * (uv.y * 2.0 - 1.0);
}

float luma(vec3 color) {
    return dot(color, vec3(0.3, 0.59, 0.11));
}

#ifdef VERTEX
#define VARYING out

// One triangle that covers the picture, at the far plane.
vec2 coverPicture() {
    vec2 uv = vec2(gl_VertexID & 2, (gl_VertexID << 1) & 2);
    gl_Position = vec4(uv * 2.0 - 1.0, 1.0, 1.0);
    return uv;
}
#else
#define VARYING in
out vec4 result;
#endif
