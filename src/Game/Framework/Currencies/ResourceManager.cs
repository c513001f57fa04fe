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
