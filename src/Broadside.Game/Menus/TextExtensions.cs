using Broadside.Engine.UI;

namespace Broadside.Game.Menus;

public static class TextExtensions
{
    /// <summary>Shows <paramref name="value"/> on a label that may be missing from the scene (then nothing happens).</summary>
    public static void SetText(this Text? text, string value)
    {
        if (text != null) text.Value = value;
    }
}
