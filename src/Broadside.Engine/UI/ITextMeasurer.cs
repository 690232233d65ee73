namespace Broadside.Engine.UI;

/// <summary>
/// Measures text for layout (wrapping, best fit, alignment). The window backend installs one that uses
/// its font (<see cref="Text.Measurer"/>); headless runs use <see cref="ApproximateTextMeasurer"/>.
/// Sizes are in the units of <paramref name="fontSize"/> (canvas units during layout).
/// </summary>
public interface ITextMeasurer
{
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold);

    /// <summary>Distance from one line's top to the next's.</summary>
    float LineHeight(float fontSize);
}
