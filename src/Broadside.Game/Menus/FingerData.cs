using System.Numerics;
using Broadside.Engine.UI;

namespace Broadside.Game.Menus;

/// <summary>One finger (or the mouse) the map input follows from its press to its release.</summary>
public sealed class FingerData
{
    /// <summary>True when the press began on the map itself rather than on another control.</summary>
    public bool flag;
    public PointerEventData? data;
    public Vector2 prePosition;
    public int id;
}
