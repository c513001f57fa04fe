/*
 * Swings one overhead bin's lid, on a tap or on the order of the LungagesHandler above it, with
 * which it registers when created. Each route ends in Swing, which records the new state at once
 * and then turns the lid.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>An overhead bin.</summary>
public sealed class UpperLuggageController : Component, IInteractable
{
    /// <summary>The lid's local Euler angles when open; closed, they are all 0.</summary>
    public required Vector3 openRot;
    public bool isGold;
    public required Material goldMat;
    public required Node rotatedObject;
    public required Node tutorialObj;

    public bool isLuggageOpen { get; private set; }

    public bool IsOpen() => isLuggageOpen;

    public Node GetTutorialObject() => tutorialObj;

    public InteractionType GetInteractionType() => InteractionType.Interact;

    public void SetHighlight(bool state) => OutlineHelper.SetOutlineState(rotatedObject, state);

    public void Interact() => Swing(!isLuggageOpen);

    public void Open() => Swing(toOpen: true);

    public void Close() => Swing(toOpen: false);

    protected override void OnCreate()
    {
        Node.RequireAbove<LungagesHandler>().Add(this);
        if (isGold)
        {
            rotatedObject.Require<Renderer>().Material = goldMat;
        }
    }

    void Swing(bool toOpen)
    {
        isLuggageOpen = toOpen;
        // A tap may come mid-swing, and without this the old turn and the new would pull at the
        // same rotation.
        rotatedObject.StopTweens();
        rotatedObject.RotateLocal(Quaternion.Euler(toOpen ? openRot : Vector3.Zero), seconds: toOpen ? 0.5f : 1);
    }
}
