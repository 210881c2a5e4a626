// Canvases, drawn over the finished picture in screen colours. Sheets and the result are multiplied by their alpha.

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColor;
uniform mat4 projection;
out vec2 uv;
out vec4 color;
out vec4 projected;

void main() {
    gl_Position = projected = projection * vec4(inPosition, 1.0);
    uv = inUv;
    color = vec4(inColor.rgb, 1.0) * inColor.a;
}
#else
uniform sampler2D sheet;
uniform sampler2D sceneDepth;
uniform vec4 planes; // near, far
in vec2 uv;
in vec4 color;
in vec4 projected;
out vec4 result;

void main() {
    // The bias picks the sharper of two mip levels, so that icons stay crisp at any window size.
    result = texture(sheet, uv, -0.5) * color;
#ifdef IN_WORLD
    float depth = texture(sceneDepth, projected.xy / projected.w * 0.5 + 0.5).r;
    float metres = planes.x * planes.y / (planes.y - depth * (planes.y - planes.x));
    // The scene may have fewer pixels than we do, so writing on a wall needs some slack not to sink into it.
    result *= step(projected.w * 0.99, metres);
#endif
}
#endif
