namespace Jumpseat.Game.Cabin;

/// <summary>Turns a label in the world so that it reads straight on.</summary>
public sealed class CameraLooker : Component
{
    protected override void OnLateUpdate() => Node.Rotation = Quaternion.Looking(CameraManager.GetMainCamera().Node.Forward);
}
