using System.Numerics;

namespace Broadside.Engine.UI;

/// <summary>
/// One pointer's state as handed to UI event handlers. Positions are screen pixels (origin top-left).
/// The event system keeps one instance per pointer and reuses it, so handlers must not keep it.
/// </summary>
public sealed class PointerEventData
{
    /// <summary>The finger id of a touch; 0 for the mouse's primary button.</summary>
    public int PointerId { get; internal set; }

    /// <summary>0 primary (left), 1 secondary, 2 middle.</summary>
    public int Button { get; internal set; }

    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel movement of a scroll event ("Mouse ScrollWheel"; positive away from the user).</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The object that received the press (down), if any.</summary>
    public GameObject? PressTarget { get; internal set; }

    /// <summary>The object receiving the drag, if any.</summary>
    public GameObject? DragTarget { get; internal set; }

    /// <summary>The graphic's object under the pointer when the event was raised.</summary>
    public GameObject? Hovered { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>Whether releasing now would click the press target (false once a drag took the press away).</summary>
    public bool EligibleForClick { get; internal set; }

    /// <summary>Set by a handler to mark the event as dealt with (for the handler's own bookkeeping).</summary>
    public bool Used { get; set; }
}
