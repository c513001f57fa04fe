// A puff's uv.y runs from -1 at its bottom to 1 at its top.
#include "mesh.glsl"
#include "srgb.glsl"

uniform vec4 _velkoAmbiance_skyColor;

out float upward;
flat out vec3 top;
flat out vec3 underside;

void main()
{
    gl_Position = viewProjection * model * vec4(position, 1.0);
    upward = uv.y;
    top = color.rgb;
    underside = mix(top, toSrgb(_velkoAmbiance_skyColor), 0.24);
}
