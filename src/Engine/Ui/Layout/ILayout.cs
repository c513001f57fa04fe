namespace Jumpseat.Engine.Ui;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A component that sizes its rectangle or places its children. A node has at most one.</summary>
public interface ILayout
{
    /// <summary>Runs before the children lay themselves out.</summary>
    void SizeChildren()
    {
    }

    /// <summary>Runs after the children have laid themselves out.</summary>
    void Arrange();
}
