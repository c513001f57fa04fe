uniform float _velkoAmbiance_horizonLength;
uniform float _velkoAmbiance_horizonShift;

in vec3 ray;
flat in vec3 horizon;
flat in vec3 zenith;

out vec4 result;

void main()
{
    // Below the horizon, which only shows in flight, the sea mirrors the sky.
    float height = min(abs(normalize(ray).y + _velkoAmbiance_horizonShift) / max(_velkoAmbiance_horizonLength, 1e-3), 1.0);
    result = vec4(mix(horizon, zenith, height * (2.0 - height)), 1.0);
}
