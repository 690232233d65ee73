namespace Broadside.Engine.UI;

/// <summary>A font-free measurer for headless runs: every character is a fixed fraction of the font size wide.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public static readonly ApproximateTextMeasurer Instance = new();

    public float CharacterWidth { get; init; } = 0.55f;
    public float BoldCharacterWidth { get; init; } = 0.6f;
    public float LineSpacing { get; init; } = 1.15f;

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) =>
        text.Length * fontSize * (bold ? BoldCharacterWidth : CharacterWidth);

    public float LineHeight(float fontSize) => fontSize * LineSpacing;
}
