#include "mesh.glsl"
#include "srgb.glsl"

uniform vec4 _velkoAmbiance_horizonColor;

out float upward;
flat out vec3 top;
flat out vec3 underside;

void main()
{
    gl_Position = viewProjection * model * vec4(position, 1.0);
    upward = normal.y;
    top = color.rgb;
    underside = mix(top, toSrgb(_velkoAmbiance_horizonColor), 0.75);
}
