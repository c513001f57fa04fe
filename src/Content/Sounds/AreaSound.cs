/*
 * Puts a looping audio source and its controller on one new node, which also serves as the point
 * the sound comes from.
 */
namespace Jumpseat.Content.Sounds;

/// <summary>A loop that belongs to a place.</summary>
static class AreaSound
{
    public static Node Build(AudioClip clip, float minDistance, float maxDistance)
    {
        var (node, source) = (new Node("Area sound"), new AudioSource { Clip = clip, Loops = true });
        return node.With(source, new AreaSoundController { soundPoint = node, audioSource = source, minDistance = minDistance, maxDistance = maxDistance });
    }
}
