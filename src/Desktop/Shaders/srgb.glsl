// Shading happens in sRGB, which keeps flat colours as authored and the fragment shaders short.
// The ambiance's colours arrive linear.
vec3 toSrgb(vec4 linear)
{
    vec3 c = linear.rgb;
    return mix(c * 12.92, 1.055 * pow(max(c, 1e-6), vec3(1.0 / 2.4)) - 0.055, step(0.0031308, c));
}
