namespace Jumpseat.Engine.Scenes;

/// <summary>How much of a scene is built per frame while it loads in the background.</summary>
public enum LoadPriority
{
    Low,
    BelowNormal,
    Normal,
    High,
}

/// <summary>A scene being built, detached, while the old one still runs.</summary>
public sealed class SceneLoad
{
    readonly IReadOnlyList<Func<Node>> steps;
    int stepsDone;

    internal SceneLoad(Scene scene)
    {
        Root = new Node(scene.Name);
        steps = scene.Plan();
    }

    public float Progress => IsDone ? 1 : stepsDone / (steps.Count + 1f);

    /// <summary>The new scene has replaced the old one.</summary>
    public bool IsDone { get; internal set; }

    internal Node Root { get; }

    /// <summary>Runs up to <paramref name="count"/> steps, and tells whether all are now done.</summary>
    internal bool Build(int count)
    {
        for (; count > 0 && stepsDone < steps.Count; count--)
        {
            var step = steps[stepsDone++];
            try
            {
                Root.Add(step());
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        return stepsDone == steps.Count;
    }
}
