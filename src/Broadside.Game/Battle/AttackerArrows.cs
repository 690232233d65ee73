using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Battle;

using Camera = Broadside.Engine.Camera;
using Enemy = Broadside.Game.Enemy.Enemy;

/// <summary>
/// On the battle canvas: for a few seconds after a ship's ball strikes the player, a marker at the edge of
/// the screen shows where that ship lies while it is out of the picture, its pointer turned toward it.
/// The markers are authored and hidden; each follows one attacker, the oldest giving way to a new one.
/// </summary>
public sealed class AttackerArrows : Component
{
    public const string ObjectName = ObjectNames.AttackerArrows;
    public const float ShowSeconds = 4f;

    /// <summary>Authored: the markers (kept upright) and, under each, the pointer the component turns.</summary>
    public RectTransform?[] _Markers = [];
    public RectTransform?[] _Pointers = [];
    /// <summary>How far inside the canvas's edge the markers ride, in canvas units.</summary>
    public Vector2 _EdgeInset = new(110f, 150f);

    [NotCopied] GameObject?[] _ships = [];
    [NotCopied] double[] _lastHit = [];
    [NotCopied] Canvas? _canvas;

    protected override void OnCreate()
    {
        _ships = new GameObject?[_Markers.Length];
        _lastHit = new double[_Markers.Length];
        _canvas = GetComponentInParent<Canvas>();
        foreach (var marker in _Markers) marker?.GameObject.SetActive(false);
    }

    /// <summary>The ship whose ball just struck the player.</summary>
    public void Attacked(GameObject? ship)
    {
        if (ship == null || _ships.Length == 0) return;
        int slot = Array.IndexOf(_ships, ship);
        if (slot < 0)
        {
            slot = 0;
            for (int i = 1; i < _ships.Length; i++)
                if (_ships[i] == null || _lastHit[i] < _lastHit[slot]) slot = i;
        }
        _ships[slot] = ship;
        _lastHit[slot] = Time.Time;
    }

    protected override void OnLateUpdate()
    {
        var camera = Camera.Main(Engine);
        for (int i = 0; i < _ships.Length; i++)
        {
            var marker = _Markers[i];
            if (marker == null) continue;
            var ship = _ships[i];
            bool gone = ship == null || ship.IsDestroyed || !ship.ActiveInHierarchy || ship.GetComponent<Enemy>() is { _EnemyDie: true }
                        || Time.Time - _lastHit[i] > ShowSeconds || Engine.Battle()._GameEnd;
            if (gone) _ships[i] = null;
            bool show = !gone && camera != null && _canvas != null && Place(marker, _Pointers.Length > i ? _Pointers[i] : null, camera, ship!.Transform.Position);
            if (marker.GameObject.ActiveSelf != show) marker.GameObject.SetActive(show);
        }
    }

    /// <summary>Puts the marker on the edge toward <paramref name="world"/>; false when that point is in the picture.</summary>
    bool Place(RectTransform marker, RectTransform? pointer, Camera camera, Vector3 world)
    {
        var screen = camera.WorldToScreenPoint(world);
        float width = Engine.Screen.Width, height = Engine.Screen.Height;
        bool behind = screen.Z <= 0f;
        if (!behind && screen.X >= 0f && screen.X <= width && screen.Y >= 0f && screen.Y <= height) return false;
        var scale = _canvas!.ScaleFactor;
        // From the middle of the screen, in canvas units with +Y up; a point behind the lens mirrors.
        var d = new Vector2(screen.X - width * 0.5f, height * 0.5f - screen.Y) / scale;
        if (behind) d = -d;
        if (d.LengthSquared() < 1e-6f) d = new Vector2(0f, -1f);
        var half = _canvas.Size * 0.5f - _EdgeInset;
        float t = MathF.Min(half.X / MathF.Max(MathF.Abs(d.X), 1e-4f), half.Y / MathF.Max(MathF.Abs(d.Y), 1e-4f));
        marker.AnchoredPosition = d * t;
        if (pointer != null) pointer.Transform.LocalEulerAngles = new Vector3(0f, 0f, MathF.Atan2(d.Y, d.X) * Angles.Rad2Deg);
        return true;
    }
}
