namespace Jumpseat.Engine.Physics;

/// <summary>Hears of the colliders that enter and leave a trigger on its own node.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other)
    {
    }
}

/// <summary>Follows each travelling collider along its way since the last physics step, so that no trigger is leapt over.</summary>
static class Triggers
{
    const float Stride = 0.2f;

    /// <summary>Farther than anyone runs in the longest frame. Such a move is a warp, and passes through nothing.</summary>
    const float Warp = 3;

    static readonly PerRun<State> state = new(() => new State());

    public static void Enlist(Collider collider)
    {
        if (collider.IsTrigger)
        {
            state.Value.Triggers.Add(collider);
        }
        else if (collider.Body is { SetsOffTriggers: true })
        {
            state.Value.Travellers[collider] = collider.Volume.Center;
        }
    }

    public static void Dismiss(Collider collider)
    {
        state.Value.Triggers.Remove(collider);
        state.Value.Travellers.Remove(collider);
    }

    public static void Step()
    {
        var world = state.Value;
        foreach (var contact in world.Contacts)
        {
            if (!contact.Trigger.IsRunning || !contact.Traveller.IsRunning)
            {
                Note(contact, isInside: false);
            }
        }

        foreach (var (traveller, from) in world.Travellers)
        {
            var volume = traveller.Volume;
            world.Travellers[traveller] = volume.Center;
            Follow(traveller, volume, Vector3.Distance(from, volume.Center) < Warp ? from : volume.Center);
        }

        // Only now, as listeners may switch colliders on and off.
        while (world.News.TryDequeue(out var news))
        {
            Tell(news.Contact, news.IsInside);
        }
    }

    static void Follow(Collider traveller, Volume volume, Vector3 from)
    {
        var distance = Vector3.Distance(from, volume.Center);
        var reach = volume.Bounds with { Extents = volume.Bounds.Extents + new Vector3(distance) };
        var strides = Math.Max(1, (int)MathF.Ceiling(distance / Stride));
        foreach (var trigger in state.Value.Triggers)
        {
            var isNear = trigger.WorldBounds.Touches(reach);
            for (var stride = 1; stride <= strides; stride++)
            {
                var passing = volume with { Center = Vector3.Lerp(from, volume.Center, (float)stride / strides) };
                Note(new Contact(trigger, traveller), isNear && trigger.Volume.Overlaps(passing));
            }
        }
    }

    static void Note(Contact contact, bool isInside)
    {
        if (isInside ? state.Value.Contacts.Add(contact) : state.Value.Contacts.Remove(contact))
        {
            state.Value.News.Enqueue((contact, isInside));
        }
    }

    static void Tell(Contact contact, bool isInside)
    {
        foreach (var component in contact.Trigger.Node.Components.ToList())
        {
            if (component is ITriggerListener listener)
            {
                Action<Collider> hear = isInside ? listener.OnTriggerEnter : listener.OnTriggerExit;
                hear.Raise(contact.Traveller);
            }
        }
    }

    readonly record struct Contact(Collider Trigger, Collider Traveller);

    sealed class State
    {
        public readonly List<Collider> Triggers = [];

        /// <summary>Each with where it was at the last step.</summary>
        public readonly Dictionary<Collider, Vector3> Travellers = [];
        public readonly HashSet<Contact> Contacts = [];
        public readonly Queue<(Contact Contact, bool IsInside)> News = new();
    }
}
