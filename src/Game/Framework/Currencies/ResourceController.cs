/*
 * Funnels changes through SetResource, which updates the label, marks the count as unsaved and
 * tells the immediate listeners. OnUpdate later writes the count to the global floats under a
 * throttle and raises the delayed event, so a burst of changes costs few writes. SaveIfChanged and
 * OnDestroy write what is pending without waiting. OnCreate has to run before any change, since it
 * sets the save key and loads the count.
 */
namespace Jumpseat.Game.Framework;

/// <summary>One currency: its count, its place on the HUD and its saving.</summary>
public sealed partial class ResourceController : Component
{
    const float SaveInterval = 0.2f;
    const float CheatAmount = 1000;

    public required float startingCount;
    public required ResourceType resourceType;
    public required UiNode resourceIcon;
    public required Label resourceCountText;

    bool needsSave;
    /// <summary>
    /// Holds the time after which the next throttled save may happen, not the time of the last one.
    /// </summary>
    double lastSaveTimestamp;
    string saveName = "";
    DebugControlRef cheatRef;

    public delegate void ResourceChangedDelegate(ResourceController controller);

    public delegate void DelayedResourceChangedDelegate(ResourceController controller);

    /// <summary>Raised at once on every change.</summary>
    public event ResourceChangedDelegate? ResourceChangedEvent;

    /// <summary>Raised after each throttled save.</summary>
    public event DelayedResourceChangedDelegate? ResourceChangedDelayedEvent;

    public float resourceCount { get; private set; }

    public Sprite? iconSprite { get; private set; }

    public float GetResource() => resourceCount;

    public void SaveCurrency() => needsSave = true;

    public void SetResource(float count)
    {
        resourceCount = count;
        UpdateText();
        SaveCurrency();
        Events.Raise(ResourceChangedEvent, this, static (listener, controller) => listener(controller));
    }

    /// <summary>Changes the count without any animation.</summary>
    public void ModifyResource(float amount)
    {
        // A change of 0 raises no event and marks nothing for saving, which lets icons without an
        // amount land through the same path.
        if (amount != 0)
        {
            SetResource(resourceCount + amount);
        }
    }

    public void AddResource(float amount)
    {
        ModifyResource(amount);
        AnimateIconAndText(amount > 0 ? Color.Green : Color.Red);
    }

    /// <summary>Where a currency's count is kept in the global floats.</summary>
    public static string SaveNameOf(ResourceType type) => $"n_{type}_count";

    public bool TrySpendResource(float amount)
    {
        // The whole count may be spent: 50 of 50 leaves 0. A refusal changes nothing and shows no
        // flash.
        var isAffordable = amount <= resourceCount;
        if (isAffordable)
        {
            ModifyResource(-amount);
            AnimateIconAndText(Color.Red);
        }

        return isAffordable;
    }

    protected override void OnCreate()
    {
        saveName = SaveNameOf(resourceType);
        iconSprite = resourceIcon.Require<Image>().Sprite;
        // Assigned directly, not through SetResource, so loading raises no change event. The save
        // that follows stores the starting count on a first run.
        resourceCount = SaveUtility.GlobalFloats.Get(saveName, startingCount);
        Save();
        UpdateText();
        cheatRef = DebugControlsManager.RegisterControl($"Add {resourceType}", () => AddResource(CheatAmount));
    }

    protected override void OnUpdate()
    {
        // A change at 10.0 with no recent save is written in that update; another at 10.1 waits
        // until the clock has passed 10.2.
        if (needsSave && lastSaveTimestamp < Time.Now)
        {
            lastSaveTimestamp = Time.Now + SaveInterval;
            Save();
            Events.Raise(ResourceChangedDelayedEvent, this, static (listener, controller) => listener(controller));
        }
    }

    protected override void OnDestroy()
    {
        if (needsSave)
        {
            Save();
        }

        // The button's callback refers to this counter, so it must go when the counter does.
        DebugControlsManager.RemoveControl(cheatRef);
    }

    internal void SaveIfChanged()
    {
        if (needsSave)
        {
            Save();
        }
    }

    void Save()
    {
        // Clearing the flag keeps the next update from writing the same count again.
        needsSave = false;
        SaveUtility.GlobalFloats.Set(saveName, resourceCount);
    }

    void UpdateText() => resourceCountText.Text = MoneyFormatter.FormatMoney(resourceCount);

    void AnimateIconAndText(Color flash)
    {
        resourceCountText.Recolor(Color.White, 0.5f, from: flash);
        // Both steps name their starting size, so a flash begun during another does not start from
        // a half-shrunk icon.
        resourceIcon.Scale(0.55f, 0.05f, from: 1).Eased(Ease.OutCubic)
            .Then(() => resourceIcon.Scale(1, 0.2f, from: 0.55f).Eased(Ease.OutBack(overshoot: 2)));
    }
}
