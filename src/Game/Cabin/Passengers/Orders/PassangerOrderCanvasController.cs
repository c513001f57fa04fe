using System.Globalization;

namespace Jumpseat.Game.Cabin;

/// <summary>The bubble over a passenger: first a call for the crew, then what it ordered, one icon a line; and the money it paid, floating up.</summary>
public sealed class PassangerOrderCanvasController : Component
{
    static readonly Color paidColor = new(0, 1, 0, 1);

    /// <summary>In the bubble's own units, by the number of lines: one or none, two, three, four and more.</summary>
    static readonly Vector2[] bgSizes = [new(0.30f, 0.25f), new(0.40f, 0.31f), new(0.47f, 0.31f), new(0.63f, 0.35f)];

    public required Image bg;

    /// <summary>Fills as the passenger's patience runs out.</summary>
    public required Image fiiledImage;
    public required UiNode gridSpawnHolder;
    public required Func<ProductController> productTemplate;
    public required Node canvasCradle;

    /// <summary>The call for the crew.</summary>
    public required Node orderImg;

    /// <summary>The money paid, which floats up out of the bubble.</summary>
    public required UiNode panelTransform;
    public required CanvasGroup canvasGroup;
    public required Label text;

    /// <summary>How many of the bubble's units <see cref="bgSizes"/> count in one.</summary>
    public float unitsPerSize = 1;

    readonly List<ProductController> products = [];
    Vector2 originalPosition;

    public Order? order { get; private set; }

    public bool isActive { get; private set; }

    public void SetBgValue(float value) => fiiledImage.Fill = Math.Clamp(value, 0, 1);

    public void ShowCall()
    {
        canvasCradle.Active = true;
        orderImg.Active = true;
    }

    /// <summary>Shows the order in place of anything shown before.</summary>
    public void ShowOrder(Order shown)
    {
        canvasCradle.Active = true;
        orderImg.Active = false;
        (order, isActive) = (shown, true);
        bg.Rect.Size = bgSizes[Math.Clamp(shown.orders.Count - 1, 0, bgSizes.Length - 1)] * unitsPerSize;
        products.ForEach(icon => icon.Node.Destroy());
        products.Clear();
        foreach (var line in shown.orders)
        {
            var icon = gridSpawnHolder.Add(productTemplate());
            icon.SetProduct(line.item, -1);
            products.Add(icon);
        }
    }

    public void RemoveProduct(BoxContentSO product)
    {
        if (products.Find(icon => icon.displayed == product) is { } served)
        {
            products.Remove(served);
            served.Node.Destroy();
        }
    }

    public void ShowEarnedMoney(float money)
    {
        panelTransform.AnchoredPosition = originalPosition;
        canvasGroup.Alpha = 1;
        text.Text = $"+${money.ToString(CultureInfo.InvariantCulture)}";
        text.Color = paidColor;
        panelTransform.StopTweens();
        canvasGroup.StopTweens();
        panelTransform.SlideY(originalPosition.Y + 0.1f * unitsPerSize, seconds: 1).Eased(Ease.OutCubic);
        canvasGroup.Animate(1, 0, seconds: 2, alpha => canvasGroup.Alpha = alpha).Eased(Ease.InCubic);
    }

    public void Close()
    {
        canvasCradle.Active = false;
        orderImg.Active = false;
        (order, isActive) = (null, false);
    }

    protected override void OnCreate()
    {
        canvasCradle.Active = false;
        originalPosition = panelTransform.AnchoredPosition;
        canvasGroup.Alpha = 0;
    }
}
