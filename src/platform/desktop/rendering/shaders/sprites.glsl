VARYING vec2 uv;
VARYING vec4 color;

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColor;

void main() {
    gl_Position = viewProjection * vec4(inPosition, 1.0);
    uv = inUv;
    color = inColor;
}
#else
uniform sampler2D sheet;

void main() {
    float opacity = texture(sheet, uv).a;
    result = color * opacity * opacity;
}
#endif
