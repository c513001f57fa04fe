namespace Jumpseat.Content.People;

/// <summary>The terminal's crowd. Each picks a look of their own once the day has begun.</summary>
public static class Travellers
{
    const float DrawDistance = 60;

    /// <summary>Belongs on the floor under the middle of a seat that is 0.45 high.</summary>
    public static Node Seated(bool isTalking)
    {
        var bodies = Bodies();
        foreach (var body in bodies)
        {
            body.Add(new IdlePassangerAnimationEvent());
            if (isTalking)
            {
                var animator = body.Get<Animator>()!;
                animator.SetInteger("SitIndex", Person.TalkingIndex);
                animator.SetTrigger("Sit");
            }
        }

        return new Node("Seated traveller", new IdleSittingPassangerController { isTalking = isTalking, meshHolders = bodies }).With(bodies);
    }

    static Node[] Bodies() => [.. Cast.Men.Concat(Cast.Women).Select(person => person.Body(DrawDistance))];
}
