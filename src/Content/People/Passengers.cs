namespace Jumpseat.Content.People;

/// <summary>Those who fly with us, one to a seat. Each is made with every look of the cast, and wears one.</summary>
public static class Passengers
{
    const float WalkSpeed = 1.3f;

    /// <summary>Farther than the longest cabin, so that nobody vanishes at the back of a jumbo.</summary>
    const float DrawDistance = 32;

    /// <summary>Just over the head of someone seated.</summary>
    const float BubbleLift = 1.42f;

    /// <summary>About the face of someone seated.</summary>
    const float FaceHeight = 1.15f;

    /// <summary>About the chest and head of someone seated; it is off unless they are in their seat or on their way out.</summary>
    static readonly Vector3 reach = new(0.44f, 0.82f, 0.48f);

    public static PassangerController Template(DayQuests quests)
    {
        var agent = new NavAgent { Enabled = false };
        var tap = new BoxCollider(reach) { Center = new Vector3(0, 0.9f, 0.03f) };
        var controller = new PassangerController { agent = agent, cldr = tap, outlineQuests = [quests.PassangerCheck, quests.LandingCheck] };
        var looks = new PassangerMeshController
        {
            passangerMaleMeshHolders = [.. Cast.Men.Select(Body)],
            passangerFemaleMeshHolders = [.. Cast.Women.Select(Body)],
        };
        var sickness = new PassangerSicknessController { sickCanvas = SickSign.Build().Placed(Vector3.Up * 1.58f) };

        // The hub comes first, and the animation before the sitting down, which must have the last word after a stop.
        new Node(
            "Passenger",
            new PassangerAccessor(),
            new PassangerStateMachine(),
            looks,
            new PassangerMovementController { walkSpeed = WalkSpeed, agent = agent },
            new PassangerAnimatorController(),
            new PassangerBoardingAndDisembarkController(),
            sickness,
            new PassangerOrderController(),
            controller,
            agent,
            new Body { SetsOffTriggers = true },
            tap,
            sickness.sickCanvas,
            OrderBubble.Build(lift: BubbleLift, face: FaceHeight)).With(looks.passangerMaleMeshHolders).With(looks.passangerFemaleMeshHolders);
        return controller;
    }

    /// <summary>Some watch the cabin in their seat, others doze.</summary>
    static Node Body(Person person)
    {
        var body = person.Body(DrawDistance);
        body.Get<Animator>()!.SetInteger("SitIndex", Rng.Range(0, 2));
        return body;
    }
}
