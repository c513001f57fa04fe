using System.Globalization;

namespace Jumpseat.Game.Cabin;

/// <summary>A bonus that grows with the day, paid out once a day for watching a rewarded ad. There is none on the first day.</summary>
public sealed class MoneyChestBoxController : Component
{
    const string Placement = "instant_cashbox";
    const float SpinSeconds = 5;

    public float cashDefaultAmount = 25;

    /// <summary>The box itself, which spins while the bonus is offered.</summary>
    public required Node mesh;

    Button button = null!;
    Label text = null!;
    DistanceCanvas canvas = null!;

    public float totalAmount { get; private set; }

    protected override void OnCreate()
    {
        mesh.Active = false;
        (button, text, canvas) = (Node.Require<Button>(), Node.Require<Label>(), Node.Require<DistanceCanvas>());
        button.TappedEvent += CashOut;
    }

    protected override void OnFirstFrame() => DayManager.instance.DayStartEvent += Offer;

    protected override void OnDestroy() => mesh.StopTweens();

    void Offer(int day)
    {
        if (day <= 1)
        {
            return;
        }

        totalAmount = cashDefaultAmount * day;
        text.Text = "Cash Out\n $" + totalAmount.ToString(CultureInfo.CurrentCulture);
        mesh.Active = true;
        var start = mesh.Rotation;
        mesh.Animate(0, 360, SpinSeconds, angle => mesh.Rotation = Quaternion.Around(Vector3.Up, angle) * start).Eased(Ease.Linear).Looping();
        canvas.SetEnabled(true);
    }

    void CashOut() => AdsManager.ShowAd(new AdRequest(AdType.Rewarded, Placement), result =>
    {
        if (result == AdResult.Fail)
        {
            ToastMessagePopup.instance.ShowAnimated("Error displaying ad. Try again later!", 3);
            return;
        }

        // Nothing marks the bonus as taken beyond this day's scene, but the money is on the disk before the next frame.
        ResourceManager.Settle(() => ResourceManager.GetResource(ResourceType.Money).AddResource(totalAmount));
        mesh.Active = false;
        mesh.StopTweens();
        GameEvents.LogAdvantage("money_cashbox", (int)totalAmount, rv: true);
        canvas.SetEnabled(false);
    });
}
