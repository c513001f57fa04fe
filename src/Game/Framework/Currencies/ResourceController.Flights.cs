/*
 * Flies copies of the counter's icon for gains and payments. A gain is counted when its icon
 * lands, so the count lags behind the call; a payment is taken first and only then shown, so its
 * flight cannot change the outcome. Both kinds of flight destroy their own icon and run the
 * caller's callback at the end.
 */
namespace Jumpseat.Game.Framework;

// Icons that fly between the world and the HUD.
public sealed partial class ResourceController
{
    const float PopScale = 1.5f;

    /// <summary>Makes a copy of <see cref="resourceIcon"/>, with a label for an amount among its children.</summary>
    public required Func<UiNode> iconTemplate;

    public delegate void ResourceSpendCallbackDelegate(Node spendTarget);

    public delegate void ResourceAddCallbackDelegate();

    /// <summary>Adds the amount once an icon has flown in from a point of the world.</summary>
    public void AddResource(float amount, Vector3 worldPos, bool showAmount, ResourceAddCallbackDelegate? callback)
    {
        var clone = showAmount ? CloneResourceIcon(amount: (int)amount) : CloneResourceIcon(PopScale);
        clone.Position = OnScreen(worldPos);
        MoveCloneAndCollect(amount, clone, callback);
    }

    /// <summary>Scatters icons from a point of the world and flies them in; the last one carries the amount.</summary>
    public void AddScatteredResource(float amount, Vector3 worldPos, int iconCount, float scatterScale, ResourceAddCallbackDelegate? callback)
    {
        var start = OnScreen(worldPos);
        // The count of icons has to be 1 or more, since the last one brings the amount.
        for (var i = 0; i < iconCount; i++)
        {
            // Last by index, not by arrival: the scatter times vary from 0.4 to 0.6 seconds. Being
            // declared inside the loop, it is captured separately by each callback.
            var isLast = i == iconCount - 1;
            var clone = CloneResourceIcon(scale: 1f);
            var direction = Quaternion.Euler(0, 0, Rng.Range(0f, 360f)).Rotate(Vector3.Up);
            var reach = Rng.Range(0.1f, 0.4f) * Screen.Width * scatterScale;
            // The other icons arrive with 0, which leaves the count alone but still flashes the
            // counter.
            clone.Move(start + direction * reach, 0.5f + Rng.Range(-0.1f, 0.1f), from: start).Eased(Ease.OutCubic)
                .Then(() => MoveCloneAndCollect(isLast ? amount : 0, clone, isLast ? callback : null));
        }
    }

    /// <summary>Spends at once, then flies an icon out to what was paid for.</summary>
    public bool TrySpendResource(float amount, Node spendTarget, ResourceSpendCallbackDelegate? callback, bool showAmount)
    {
        // The overload with one argument takes the amount and flashes the counter. If it refuses,
        // no icon flies and the callback is not run.
        var isSpent = TrySpendResource(amount);
        if (isSpent)
        {
            Run(FlyToTarget(showAmount ? CloneResourceIcon(amount: -(int)amount) : CloneResourceIcon(PopScale), spendTarget, callback));
        }

        return isSpent;
    }

    static Vector3 OnScreen(Vector3 worldPos) => new(CameraManager.GetMainCamera().ToScreen(worldPos), 0);

    UiNode CloneResourceIcon(float scale)
    {
        var clone = resourceIcon.Parent!.Add(iconTemplate());
        clone.Scale(scale, 0.1f, from: 0);
        return clone;
    }

    UiNode CloneResourceIcon(int amount)
    {
        var clone = CloneResourceIcon(PopScale);
        // Zero leaves the label as the template made it.
        if (amount != 0)
        {
            var label = clone.Require<Label>();
            (label.Text, label.Color) = amount > 0 ? ($"+{amount}", Color.Green) : ($"{amount}", Color.Red);
        }

        return clone;
    }

    void MoveCloneAndCollect(float amount, UiNode clone, ResourceAddCallbackDelegate? callback)
    {
        // A delay of 0.25 and a flight of 0.5 seconds end at 0.75, just when the shrinking below
        // begins. Destruction at 2 seconds leaves room for this callback, which does the actual
        // adding.
        clone.Move(resourceIcon.Position, 0.5f).After(0.25f).Eased(Ease.InOutCubic).Then(() =>
        {
            ModifyResource(amount);
            AnimateIconAndText(Color.Green);
            callback?.Invoke();
        });
        clone.Scale(0, 0.1f).After(0.75f);
        clone.Destroy(afterSeconds: 2);
    }

    IEnumerable<Wait> FlyToTarget(UiNode clone, Node spendTarget, ResourceSpendCallbackDelegate? callback)
    {
        const float FlightSeconds = 0.5f;

        clone.Scale(0, 0.15f).After(0.7f);
        yield return Wait.Seconds(0.25f);

        var start = resourceIcon.Position;
        for (var t = 0f; t < FlightSeconds; t += Time.Delta)
        {
            // The target is projected anew each frame, so the icon follows a moving target or
            // camera. Squaring makes it start slowly: halfway through the time it has gone a
            // quarter of the way.
            clone.Position = Vector3.Lerp(start, OnScreen(spendTarget.Position), MathF.Pow(t / FlightSeconds, 2));
            yield return Wait.Frame;
        }

        // The loop ends without drawing the full distance, so the icon is set on the target for
        // one frame.
        clone.Position = OnScreen(spendTarget.Position);
        yield return Wait.Frame;

        clone.Active = false;
        clone.Destroy(afterSeconds: 1);
        callback?.Invoke(spendTarget);
    }
}
