namespace Jumpseat.Game.Cabin;

/// <summary>Shows a dim copy of its slot's preview while the slot is empty and not looked at, to say what belongs there.</summary>
public sealed class IndicatorGhostController : Component
{
    bool active;
    ItemIndicatorController indicator = null!;
    Node fake = null!;

    public void SetState(bool state)
    {
        active = state;
        fake.Active = state && !indicator.isObjectSet && !indicator.highlighted;
    }

    protected override void OnCreate()
    {
        indicator = Node.Require<ItemIndicatorController>();
        var preview = Node.Require<MeshRenderer>();
        var dimmed = preview.Material.Copy();
        dimmed.Tint *= new Color(0.5f, 0.5f, 0.5f, 0.5f);
        fake = Node.Add(new Node("Fake " + Node.Name, new MeshRenderer(preview.Mesh, dimmed)).Inactive());

        indicator.HighlightToggledEvent += GiveWay;
        indicator.SetObjectChangedEvent += GiveWay;
    }

    void GiveWay(bool isInUse)
    {
        if (active)
        {
            fake.Active = !isInUse;
        }
    }
}
