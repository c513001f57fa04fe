// For passes over the whole picture. Their triangle is already in clip space, and its v counts from the top.
#include "mesh.glsl"

out vec2 spot;

void main()
{
    gl_Position = model * vec4(position, 1.0);
    spot = vec2(uv.x, 1.0 - uv.y);
}
