namespace Jumpseat.Engine;

/// <summary>
/// Raises events so that one listener can't spoil it for the rest: an exception is logged and the next listener
/// runs, and a listener whose component has been destroyed is passed over.
/// </summary>
public static class Events
{
    public static void Raise(this Action? listeners) => Raise(listeners, 0, static (listener, _) => listener());

    public static void Raise<T>(this Action<T>? listeners, T argument) =>
        Raise(listeners, argument, static (listener, value) => listener(value));

    public static void Raise<T1, T2>(this Action<T1, T2>? listeners, T1 first, T2 second) =>
        Raise(listeners, (first, second), static (listener, values) => listener(values.first, values.second));

    /// <summary>Raises an event of any delegate type; <paramref name="call"/> invokes one listener.</summary>
    public static void Raise<TListener, TArguments>(TListener? listeners, TArguments arguments, Action<TListener, TArguments> call)
        where TListener : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            if (listener.Target is SceneObject { IsDestroyed: true })
            {
                continue;
            }

            try
            {
                call(listener, arguments);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
