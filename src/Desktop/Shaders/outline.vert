// Swells a mesh on the screen by a number of pixels.
#include "mesh.glsl"

layout(location = 10) in vec3 outward;

uniform vec4 viewport;
uniform float _outlineThickness;

flat out vec4 line;

void main()
{
    // Drawn a little nearer, or the line around a thing that lies flush in a wall would sink into the wall.
    vec3 world = (model * vec4(position, 1.0)).xyz;
    gl_Position = viewProjection * vec4(mix(world, eye.xyz, 0.04), 1.0);

    vec4 along = viewProjection * vec4(mat3(model) * outward, 0.0);
    vec2 direction = (along.xy * gl_Position.w - gl_Position.xy * along.w) * viewport.xy;
    gl_Position.xy += direction / max(length(direction), 1e-6) * _outlineThickness * 2.0 * viewport.zw * gl_Position.w;
    line = instanceColor;
}
