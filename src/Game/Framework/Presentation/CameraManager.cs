namespace Jumpseat.Game.Framework;

/// <summary>The main camera, and the three points of view between which it blends.</summary>
public sealed class CameraManager : MonoSingleton<CameraManager>
{
    const int LeadingPriority = 100;

    public required Camera mainCam;
    public required VirtualCamera gameCam;
    public required VirtualCamera checkInCam;

    /// <summary>Belongs to the day's plane, so there is none until that is placed.</summary>
    public VirtualCamera? playerSeatCam;

    DebugControlRef outlineRef;

    public enum CamType
    {
        GameCam,
        CheckInCam,
        PlayerSeat,
    }

    public static Camera GetMainCamera() => instance?.mainCam ?? Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");

    public void SetCam(CamType camType)
    {
        if (Enum.IsDefined(camType))
        {
            foreach (var type in Enum.GetValues<CamType>())
            {
                GetCam(type)?.Priority = type == camType ? LeadingPriority : 0;
            }
        }
    }

    public VirtualCamera? GetCam(CamType camType) => camType switch
    {
        CamType.GameCam => gameCam,
        CamType.CheckInCam => checkInCam,
        CamType.PlayerSeat => playerSeatCam,
        _ => null,
    };

    public void SetSeatCam(VirtualCamera cam) => playerSeatCam = cam;

    public Vector3 GetChecInCamPos() => mainCam.Node.Position;

    /// <summary>Turns a stick's input into a direction on the ground, with up meaning the way the camera faces.</summary>
    public Vector3 ConvertToCameraRelativeInput(Vector2 input) =>
        (mainCam.Node.Forward with { Y = 0 }).Normalized * input.Y + (mainCam.Node.Right with { Y = 0 }).Normalized * input.X;

    protected override void OnCreate()
    {
        base.OnCreate();
        var outlines = mainCam.Node.Require<OutlineRenderer>();
        outlineRef = DebugControlsManager.RegisterControl("Disable Outlines", () =>
        {
            outlines.Enabled = !outlines.Enabled;
            DebugControlsManager.UpdateLabel(outlineRef, outlines.Enabled ? "Disable Outlines" : "Enable Outlines");
        });
    }

    protected override void OnDestroy() => DebugControlsManager.RemoveControl(outlineRef);
}
