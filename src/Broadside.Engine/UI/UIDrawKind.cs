namespace Broadside.Engine.UI;

/// <summary>What a <see cref="UIDrawItem"/> draws.</summary>
public enum UIDrawKind
{
    /// <summary>An <see cref="UI.Image"/>: its sprite's shape, icon or texture in the quad.</summary>
    Image,
    /// <summary>A <see cref="UI.Text"/>: its lines (see <see cref="Text.Lines"/> and <see cref="Text.LineTopLeft"/>).</summary>
    Text,
}
