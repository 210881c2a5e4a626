VARYING vec2 uv;

#ifdef VERTEX
void main() {
    uv = coverPicture();
}
#else
uniform sampler2D source;
uniform vec4 stride;

vec4 pair(float texels) {
    return texture(source, uv + stride.xy * texels) + texture(source, uv - stride.xy * texels);
}

// A nine-texel bell curve, read two texels at a time.
void main() {
    result = texture(source, uv) * 0.228 + pair(1.385) * 0.316 + pair(3.231) * 0.07;
}
#endif
