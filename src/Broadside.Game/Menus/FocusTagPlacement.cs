using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Menus;

/// <summary>
/// Where the guide's tag goes on a button with something close above it (the START of a stage card sits
/// right under its power-ups): the tag's holder is pinned at <see cref="_Anchor"/> of the button with this
/// pivot, offset and size, in place of its usual spot over the button's top edge.
/// </summary>
public sealed class FocusTagPlacement : Component
{
    public Vector2 _Anchor = new(0f, 0.5f);
    public Vector2 _Pivot = new(1f, 0.5f);
    public Vector2 _Position;
    public Vector2 _Size;

    /// <summary>Lays the holder out for this button.</summary>
    public void Place(RectTransform holder)
    {
        holder.AnchorMin = holder.AnchorMax = _Anchor;
        holder.Pivot = _Pivot;
        holder.AnchoredPosition = _Position;
        holder.SizeDelta = _Size;
    }

    /// <summary>The usual layout: the holder covers the button, so the tag rides over its top edge.</summary>
    public static void PlaceAbove(RectTransform holder)
    {
        holder.AnchorMin = Vector2.Zero;
        holder.AnchorMax = Vector2.One;
        holder.Pivot = new Vector2(0.5f, 0.5f);
        holder.AnchoredPosition = Vector2.Zero;
        holder.SizeDelta = Vector2.Zero;
    }
}
