namespace Jumpseat.Content.People;

/// <summary>Curves over a clip's phase. All come round to where they began, so that clips loop without a jolt.</summary>
static class Rhythm
{
    extension(float phase)
    {
        /// <summary>Swings between -1 and 1 so many times a cycle.</summary>
        public float Wave(int times, float lag = 0) => MathF.Sin(MathF.Tau * (phase * times - lag));

        /// <summary>Eases from 0 up to 1 after one moment, and back down before another.</summary>
        public float During(float from, float to, float ease = 0.06f)
        {
            var t = Math.Clamp(Math.Min(phase - from, to - phase) / ease, 0, 1);
            return t * t * (3 - 2 * t);
        }
    }
}
