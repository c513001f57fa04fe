namespace Jumpseat.Game.Cabin;

/// <summary>The lever that arms a door. Nothing in the day asks for it, so it is out of the look ray's reach.</summary>
public sealed class DoorHandleSecured : Component, IInteractable
{
    const float Travel = 0.08f;

    public required InteractionType interactionType;
    public required Collider cldr;

    bool isDoorArmed;
    float disarmedPosY;

    public bool IsDoorArmed() => isDoorArmed;

    public InteractionType GetInteractionType() => interactionType;

    public void SetHighlight(bool state) => OutlineHelper.SetOutlineState(Node, state);

    public void Interact() => Shift(!isDoorArmed);

    public void ArmedDoor() => Shift(toArmed: true);

    public void DisArmedDoor() => Shift(toArmed: false);

    protected override void OnCreate()
    {
        disarmedPosY = Node.LocalPosition.Y;
        cldr.Enabled = false;
    }

    void Shift(bool toArmed)
    {
        isDoorArmed = toArmed;
        Node.MoveLocal(Node.LocalPosition with { Y = disarmedPosY + (toArmed ? Travel : 0) }, seconds: 0.35f);
    }
}
