using Broadside.Engine.UI;

namespace Broadside.Engine;

/// <summary>
/// One line the window shows over every scene: a lasting one (set while a problem holds, such as a full
/// disk) or a passing one shown once for a while (what was recovered from a damaged profile). The
/// lasting line wins while both are set.
/// </summary>
public sealed class ScreenNotice
{
    string? _passing;
    double _passingUntil;
    readonly List<RectTransform> _keepClear = [];
    readonly List<Rect> _clearRects = [];

    /// <summary>Shown for as long as it is set.</summary>
    public string? Lasting { get; set; }

    /// <summary>Shows <paramref name="line"/> until <paramref name="seconds"/> of real time after <paramref name="now"/>.</summary>
    public void ShowFor(string line, double seconds, double now)
    {
        _passing = line;
        _passingUntil = now + seconds;
    }

    /// <summary>The line to show at real time <paramref name="now"/>, or null.</summary>
    public string? Current(double now)
    {
        if (Lasting != null) return Lasting;
        if (_passing != null && now >= _passingUntil) _passing = null;
        return _passing;
    }

    /// <summary>Keeps the line off <paramref name="panel"/> while it is on screen (until it is destroyed).</summary>
    public void KeepClearOf(RectTransform panel)
    {
        if (!_keepClear.Contains(panel)) _keepClear.Add(panel);
    }

    /// <summary>The screen rectangles of the panels to keep clear of that are laid out now; destroyed ones are forgotten.</summary>
    public IReadOnlyList<Rect> ClearOf()
    {
        _keepClear.RemoveAll(panel => panel.IsDestroyed);
        _clearRects.Clear();
        foreach (var panel in _keepClear)
            if (panel.IsLaidOut) _clearRects.Add(panel.ScreenRect);
        return _clearRects;
    }
}
