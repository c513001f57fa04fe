namespace Jumpseat.Engine.Scenes;

/// <summary>The running components of one kind, oldest first. Members join when enabled and leave when disabled.</summary>
static class Running<T>
    where T : Component
{
    static readonly PerRun<List<T>> members = new(() => []);

    public static List<T> All => members.Value;
}
