namespace Jumpseat.Engine.Ui;

/// <summary>What a rectangle looks like. A node has at most one.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether fingers land on this rectangle, visible or not, or pass through it.</summary>
    public bool CatchesPointer { get; set; }

    internal abstract void Paint(IPainter painter, float opacity);
}
