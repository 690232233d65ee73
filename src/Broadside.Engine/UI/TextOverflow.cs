namespace Broadside.Engine.UI;

/// <summary>What happens to lines that do not fit the rect's height.</summary>
public enum TextOverflow
{
    /// <summary>Lines run past the rect (nothing is cut).</summary>
    Overflow,
    /// <summary>Only the lines that fit are kept.</summary>
    Truncate,
}
