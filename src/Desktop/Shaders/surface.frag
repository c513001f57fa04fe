uniform vec4 _velkoAmbiance_shadowColor;
uniform float _velkoAmbiance_linearFogBlend;
uniform float _velkoAmbiance_verticalFogBlend;

in vec4 surface;
in vec3 sunAndFog;

// The ambiance's fog colour, already back in sRGB.
uniform vec4 fogInSrgb;
#ifdef TEXTURED
uniform sampler2D _tex;
uniform vec4 _alphaOverride;
in vec2 texel;
#endif

out vec4 result;

void main()
{
    result = surface;
#if defined(TEXTURED) && defined(LIT)
    // The mask colour shows wherever the texture is see-through.
    vec4 picture = texture(_tex, texel);
    result.rgb *= mix(_alphaOverride.rgb, picture.rgb, picture.a);
#elif defined(PREMULTIPLIED)
    // Filtered with its alpha multiplied in, a picture gets no dark fringe from its empty parts.
    vec4 picture = texture(_tex, texel);
    result *= vec4(picture.rgb / max(picture.a, 1e-3), picture.a);
#elif defined(TEXTURED)
    result *= texture(_tex, texel);
#endif

#ifdef LIT
    result.rgb *= mix(_velkoAmbiance_shadowColor.rgb, vec3(1.0), clamp(sunAndFog.x * 10.0 - 1.5, 0.0, 1.0));
#endif

    vec2 fog = clamp(sunAndFog.yz, 0.0, 1.0) * vec2(_velkoAmbiance_linearFogBlend, _velkoAmbiance_verticalFogBlend);
    result.rgb = mix(result.rgb, fogInSrgb.rgb, max(fog.x, fog.y));
}
