using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside;

/// <summary>
/// One drag of the campaign chart with the pointer, as a player brings a medallion or badge into view
/// that lies off the screen or under a card: press on open sea, move the pointer over some frames
/// (the sea follows it), let go. The chart glides on for a moment after, so the bot waits before it looks again.
/// </summary>
sealed class ChartDrag
{
    const int MoveFrames = 10;
    /// <summary>The longest drag at once, as a share of the screen's height: start and end stay well on the screen.</summary>
    const float LongestShare = 0.35f;

    /// <summary>Offsets (in shares of the screen's height) tried round the start until one lies on open sea.</summary>
    static readonly Vector2[] StartNudges =
    [
        new(0f, 0f), new(0.08f, 0f), new(-0.08f, 0f), new(0f, 0.08f), new(0f, -0.08f),
        new(0.16f, 0.08f), new(-0.16f, -0.08f), new(0.16f, -0.08f), new(-0.16f, 0.08f),
    ];

    readonly GameEngine _engine;
    Vector2 _from, _to;
    int _frame = -1;

    public ChartDrag(GameEngine engine) => _engine = engine;

    /// <summary>
    /// Starts a drag that moves the chart point now at <paramref name="at"/> toward the middle of
    /// <paramref name="view"/> (screen pixels); false when no open sea lies where the drag would start.
    /// </summary>
    public bool Begin(Vector2 at, Rect view)
    {
        var events = UIEventSystem.Of(_engine);
        if (events == null) return false;
        var move = view.Center - at;
        float longest = _engine.Screen.Height * LongestShare;
        if (move.Length() > longest) move = Vector2.Normalize(move) * longest;
        if (move.Length() < 1f) return false;
        foreach (var nudge in StartNudges)
        {
            var from = view.Center - move / 2f + nudge * _engine.Screen.Height;
            if (!view.Contains(from) || !view.Contains(from + move)) continue;
            if (!IsOpenSea(events.Raycast(from)?.GameObject)) continue;
            _from = from;
            _to = from + move;
            _frame = 0;
            _engine.Input.SetPointerButton(0, false);
            _engine.Input.SetPointerPosition(from);
            return true;
        }
        return false;
    }

    // Where a press moves the map: the drag surface itself, or a sheet over the chart that lets the map's input through.
    static bool IsOpenSea(GameObject? hit) => hit != null && (hit.Name == ObjectNames.DragPanel || hit.GetComponent<MapPassThrough>() != null);

    /// <summary>Carries a drag on by one frame; false when none is under way.</summary>
    public bool Step()
    {
        if (_frame < 0) return false;
        var input = _engine.Input;
        if (_frame <= MoveFrames)
        {
            // Frame 0 presses where the drag starts; each frame after moves a step toward its end.
            input.SetPointerPosition(Vector2.Lerp(_from, _to, _frame / (float)MoveFrames));
            input.SetPointerButton(0, true);
            _frame++;
        }
        else
        {
            input.SetPointerButton(0, false);
            _frame = -1;
        }
        return true;
    }
}
