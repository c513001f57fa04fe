namespace Jumpseat.Engine;

/// <summary>
/// Process-wide state. It is made at first use and made anew in each <see cref="Runtime"/>, so a test can quit and
/// launch again with nothing carried over. Every static that changes lives in one of these.
/// </summary>
public sealed class PerRun<T>(Func<T> create)
{
    int generation = -1;
    T value = default!;

    public T Value
    {
        get
        {
            if (generation != Runtime.Generation)
            {
                Value = create();
            }

            return value;
        }
        set
        {
            this.value = value;
            generation = Runtime.Generation;
        }
    }
}
