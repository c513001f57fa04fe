namespace Jumpseat.Content.People;

/// <summary>The terminal's crowd. Each picks a look of their own once the day has begun.</summary>
public static class Travellers
{
    const float DrawDistance = 60;
    const int RouteLength = 6;
    const float SlowestWalk = 0.95f;
    const float FastestWalk = 1.55f;

    static readonly PerRun<Random> paces = new(() => new Random(3));

    /// <summary>The node itself stays where it is placed, with the route's markers, while the traveller below it walks.</summary>
    public static Node Walker()
    {
        var bodies = Bodies();
        Node[] route = [.. Enumerable.Range(0, RouteLength).Select(_ => new Node("Route point"))];
        var agent = new NavAgent { Kind = AgentKinds.Crowd, Enabled = false };
        var controller = new IdlePassangerController
        {
            moveSpeed = float.Lerp(SlowestWalk, FastestWalk, paces.Value.NextSingle()),
            meshHolders = bodies,
            routePoints = route,
            agent = agent,
        };
        return new Node("Walking traveller", new Node("Walker", agent, controller).With(bodies)).With(route);
    }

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
