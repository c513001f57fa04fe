namespace Jumpseat.Game.Framework;

/// <summary>The base of every manager and popup: one live instance, found through <see cref="instance"/>.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>
{
    static readonly PerRun<T?> claimant = new(() => null);

    // Unannotated: a scene's managers may count on each other, while static entry points test for none.
#nullable disable
    /// <summary>The live instance; none before its scene is created and after it is destroyed.</summary>
    public static T instance => claimant.Value is { IsDestroyed: false } live ? live : null;
#nullable restore

    /// <summary>A duplicate, which is gone by the end of the frame and should set nothing up.</summary>
    public bool IsStray() => instance != this;

    protected override void OnCreate()
    {
        if (instance is { } first && first != this)
        {
            Logger.Log($"Duplicate singleton found for {first.Node.Name}. Destroying this: {Node.Name}", Logger.LogLevel.Warning);
            Node.Destroy();
        }
        else
        {
            claimant.Value = (T)this;
        }
    }
}

/// <summary>A manager of the entry scene that lasts for the whole run.</summary>
public abstract class KeptSingleton<T> : MonoSingleton<T>
    where T : KeptSingleton<T>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsStray())
        {
            Enabled = false;
        }
        else
        {
            Node.KeepAcrossScenes();
        }
    }
}
