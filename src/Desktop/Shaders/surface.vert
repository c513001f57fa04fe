// The toon shaders (LIT) and the unlit one. Whatever can be is worked out here, once per vertex.
#include "mesh.glsl"
#include "srgb.glsl"

const vec3 SUN = vec3(0.36, 0.72, -0.593);

uniform vec4 _tint;
uniform vec4 _BaseColor;
uniform vec4 _pulseColor;
uniform vec4 _texOffset;
uniform float _pulse;
uniform float _exposure;
uniform float _alpha;

uniform float _velkoAmbiance_linearFogStart;
uniform float _velkoAmbiance_linearFogDepth;
uniform float _velkoAmbiance_verticalFogStartHeight;
uniform float _velkoAmbiance_verticalFogDepth;

out vec4 surface;
out vec3 sunAndFog;
#ifdef TEXTURED
out vec2 texel;
#endif

void main()
{
    vec4 world = model * vec4(position, 1.0);
    gl_Position = viewProjection * world;

    surface = color * instanceColor * _tint * _BaseColor;
    surface.rgb = mix(surface.rgb * _exposure, _pulseColor.rgb, _pulse);
    surface.a *= _alpha;

    float sun = 1.0;
#ifdef LIT
    vec3 n = normalize(mat3(model) * normal);
    sun = dot(n, SUN) + 2.0 * glow;

    // A little light from the sky tells apart faces that fall in the same band.
    surface.rgb *= mix(0.93 + 0.07 * n.y - 0.025 * n.z, 1.0, glow);
#endif

    sunAndFog = vec3(
        sun,
        (gl_Position.w - _velkoAmbiance_linearFogStart) / max(_velkoAmbiance_linearFogDepth, 1e-3),
        (_velkoAmbiance_verticalFogStartHeight - world.y) / max(_velkoAmbiance_verticalFogDepth, 1e-3));
#ifdef TEXTURED
    texel = uv + _texOffset.xy;
#endif
}
