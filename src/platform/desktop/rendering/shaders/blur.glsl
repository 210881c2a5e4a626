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
#ifdef BOTH_WAYS
// Across and down at once, five reads by five: on a small picture that costs less than a second pass.
void main() {
    const float along[5] = float[5](-3.231, -1.385, 0.0, 1.385, 3.231);
    const float share[5] = float[5](0.07, 0.316, 0.228, 0.316, 0.07);
    vec4 sum = vec4(0.0);
    for (int row = 0; row < 5; row++)
        for (int column = 0; column < 5; column++)
            sum += texture(source, uv + stride.xy * vec2(along[column], along[row])) * (share[row] * share[column]);
    result = sum;
}
#else
void main() {
    result = texture(source, uv) * 0.228 + pair(1.385) * 0.316 + pair(3.231) * 0.07;
}
#endif
#endif
