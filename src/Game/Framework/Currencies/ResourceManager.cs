namespace Jumpseat.Game.Framework;

public enum ResourceType
{
    Badge = 1,
    Money = 2,
}

/// <summary>Finds the counter of a currency among its children.</summary>
public sealed class ResourceManager : MonoSingleton<ResourceManager>
{
    readonly Dictionary<ResourceType, ResourceController> resourceDict = [];

    public static ResourceController GetResource(ResourceType type) => instance.resourceDict[type];

    public static Sprite? GetResourceSprite(ResourceType type) => GetResource(type).iconSprite;

    /// <summary>
    /// Runs what a tap pays or spends, and puts it on the disk before the next frame together with whatever the tap
    /// marks as paid, so that a kill at any moment neither loses the payment nor lets it be made twice. The counts
    /// skip their throttle here; it stays for the stream of orders paid during the service.
    /// </summary>
    public static void Settle(Action payment) => SaveUtility.WriteTogether(() =>
    {
        payment();
        foreach (var controller in instance.resourceDict.Values)
        {
            controller.SaveIfChanged();
        }
    });

    protected override void OnCreate()
    {
        base.OnCreate();
        var resourceControllers = Node.FindAll<ResourceController>(includeInactive: true);
        foreach (var controller in resourceControllers)
        {
            resourceDict[controller.resourceType] = controller;
        }
    }
}
