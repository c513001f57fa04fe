using System.Runtime.CompilerServices;

namespace Jumpseat.Game.Cabin;

/// <summary>The outlines of all highlights. Sub-mesh 0 is the whole object; any other is its child of that number.</summary>
public static class OutlineHelper
{
    public static readonly Color outlineColor = new(1, 0.6196f, 0.0156f);

    // Weak, so that no outline outlives its day.
    static readonly PerRun<ConditionalWeakTable<Node, Outline>> cached = new(() => []);

    public static Outline GetOrCreateOutline(Node obj, int submesh = 0) =>
        cached.Value.GetValue(submesh == 0 ? obj : obj.Children[submesh], static part => part.Add(new Outline { Color = outlineColor, Enabled = false }));

    public static void SetOutlineState(Node obj, bool state, int submesh = 0) => GetOrCreateOutline(obj, submesh).Enabled = state;

    public static bool GetOutlineState(Node obj, int submesh = 0) => GetOrCreateOutline(obj, submesh).Enabled;

    public static void SetOutlineColor(Node obj, Color color, int submesh = 0) => GetOrCreateOutline(obj, submesh).Color = color;
}
