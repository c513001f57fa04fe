namespace Jumpseat.Engine.Ui;

public enum FontWeight
{
    Regular,
    Bold,
}

/// <summary>Measures text in the typeface that will draw it.</summary>
public interface ITextMetrics
{
    float Width(ReadOnlySpan<char> text, FontWeight weight, float size);
}

/// <summary>Gives every letter an average width, for runs that draw nothing.</summary>
public sealed class EstimatedTextMetrics : ITextMetrics
{
    public float Width(ReadOnlySpan<char> text, FontWeight weight, float size) => text.Length * size * 0.55f;
}
