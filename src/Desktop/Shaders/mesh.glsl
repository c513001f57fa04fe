// What every vertex shader is given: the mesh's vertex, then its instance.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in float glow;
layout(location = 5) in mat4 model;
layout(location = 9) in vec4 instanceColor;

uniform mat4 viewProjection;
uniform vec4 eye;
