using System.Numerics;

namespace Broadside.Engine.UI;

/// <summary>
/// Places the active children of its rect in rows from the top-left, <see cref="Columns"/> to a row, each
/// in a cell of <see cref="CellSize"/>, so hidden children leave no gaps. Runs after the frame's updates,
/// so children shown or hidden during the frame are placed before it is drawn.
/// </summary>
public sealed class StackLayout : Component
{
    public int Columns = 1;
    public Vector2 CellSize = new(300f, 40f);
    public Vector2 Spacing = new(20f, 8f);

    protected internal override void OnLateUpdate()
    {
        int placed = 0;
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.GameObject.ActiveSelf || child.GameObject.GetComponent<RectTransform>() is not { } rect) continue;
            int column = placed % Math.Max(1, Columns), row = placed / Math.Max(1, Columns);
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0f, 1f);
            rect.AnchoredPosition = new Vector2(column * (CellSize.X + Spacing.X), -row * (CellSize.Y + Spacing.Y));
            placed++;
        }
    }
}
