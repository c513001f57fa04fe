// One triangle on the far plane, behind everything.
#include "mesh.glsl"
#include "srgb.glsl"

uniform vec4 _velkoAmbiance_horizonColor;
uniform vec4 _velkoAmbiance_skyColor;

out vec3 ray;
flat out vec3 horizon;
flat out vec3 zenith;

void main()
{
    gl_Position = vec4(position.xy, 1.0, 1.0);

    // The x, y and w rows of the matrix are the camera's axes, scaled by its zoom.
    mat4 rows = transpose(viewProjection);
    vec3 right = rows[0].xyz;
    vec3 up = rows[1].xyz;
    ray = rows[3].xyz + right * position.x / dot(right, right) + up * position.y / dot(up, up);

    horizon = toSrgb(_velkoAmbiance_horizonColor);
    zenith = toSrgb(_velkoAmbiance_skyColor);
}
