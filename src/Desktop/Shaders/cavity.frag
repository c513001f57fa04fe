// Across a flat surface the depth buffer changes evenly, so any bend in it is a ridge or a crease.
uniform sampler2D sceneColor;
uniform sampler2D sceneDepth;
uniform vec4 viewport;

in vec2 spot;

out vec4 result;

float depthAt(vec2 offset)
{
    return textureLod(sceneDepth, spot + offset, 0.0).r;
}

void main()
{
    vec2 reach = viewport.zw * max(1.0, floor(viewport.y / 360.0));
    float depth = depthAt(vec2(0.0));
    float around = depthAt(vec2(reach.x, 0.0)) + depthAt(vec2(-reach.x, 0.0)) + depthAt(vec2(0.0, reach.y)) + depthAt(vec2(0.0, -reach.y));
    float bend = clamp((around - 4.0 * depth) / max(1.0 - depth, 1e-3) * 160.0, -1.0, 1.0);

    vec3 picture = textureLod(sceneColor, spot, 0.0).rgb;
    result = vec4(bend > 0.0 ? mix(picture, vec3(1.0), 0.3 * bend) : picture * (1.0 + 0.3 * bend), 1.0);
}
