namespace Jumpseat.Game.Interface;

/// <summary>Lays its column out every frame. For small lists only.</summary>
public sealed class LayoutForcedUpdate : Component
{
    StackLayout layoutGroup = null!;

    protected override void OnCreate() => layoutGroup = Node.Require<StackLayout>();

    protected override void OnUpdate() => layoutGroup.Rect.InvalidateLayout();
}
