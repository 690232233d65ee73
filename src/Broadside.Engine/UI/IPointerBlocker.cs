using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// Tells world-pointer handling (pointer released on a collider) whether the interface has the pointer.
/// <see cref="UIEventSystem"/> implements it; find it with <c>engine.GetSystem&lt;IPointerBlocker&gt;()</c>.
/// </summary>
public interface IPointerBlocker
{
    /// <summary>True when a UI element that blocks presses lies at the screen point.</summary>
    bool IsPointerOverUI(Vector2 screenPoint);

    /// <summary>True when the current (or just released) primary press began on such an element: the world must ignore it.</summary>
    bool PointerCapturedByUI { get; }
}
