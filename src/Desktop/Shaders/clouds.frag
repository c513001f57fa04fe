// Two bands like everything else, but beyond the reach of fog.
in float upward;
flat in vec3 top;
flat in vec3 underside;

out vec4 result;

void main()
{
    result = vec4(mix(underside, top, clamp(upward * 5.0 + 2.2, 0.0, 1.0)), 1.0);
}
