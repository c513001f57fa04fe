uniform sampler2D sceneColor;
uniform vec4 _tint;

in vec2 spot;

out vec4 result;

void main()
{
    vec3 picture = textureLod(sceneColor, spot, 0.0).rgb;
    vec2 fromMiddle = spot - 0.5;
    float strength = min(0.55 + 0.9 * dot(fromMiddle, fromMiddle), 0.9);
    result = vec4(mix(picture, _tint.rgb * (0.15 + 0.75 * dot(picture, vec3(0.3, 0.59, 0.11))), strength), 1.0);
}
