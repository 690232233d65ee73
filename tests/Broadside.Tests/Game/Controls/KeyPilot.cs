using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Controls;

/// <summary>
/// A player at the keyboard or the gamepad, never touching the mouse: it sails round the nearest enemy
/// (so the broadside sights find it) and otherwise on to the finish, steering the stick by where things
/// show on the screen and the keys by the ship (W ahead, A and D to port and starboard, S about), fires
/// both broadsides by key or bumper now and then, and reads every conversation away with Enter or the
/// South button.
/// </summary>
internal sealed class KeyPilot(HeadlessHost host, bool pad)
{
    const float EngageRange = 400f, BehindLimit = 150f, OrbitRadius = 45f, FireEverySeconds = 1.5f;
    /// <summary>Steering keys for a screen direction: a key is held when the way lies within about 67 degrees of it.</summary>
    const float KeyShare = 0.38f;

    readonly HeadlessHost _host = host;
    readonly bool _pad = pad;
    double _nextFire, _nextTalk;
    bool _fireLeftNext;
    Scene? _limitsOf;
    float _west = float.NegativeInfinity, _east = float.PositiveInfinity, _north = float.PositiveInfinity;

    public int ManualBroadsides { get; private set; }

    InputState Input => _host.Input;

    /// <summary>Plays one frame's worth of input and runs the frame.</summary>
    public void Step()
    {
        var scene = _host.Scene!;
        double now = _host.Engine.Time.UnscaledTime;
        Steer(Vector2.Zero);
        Release();
        if (Talking(scene))
        {
            if (now >= _nextTalk)
            {
                _nextTalk = now + 0.2;
                Confirm();
            }
            _host.Step();
            return;
        }

        var ship = scene.FindWithTag(Tags.Player);
        var camera = Broadside.Engine.Camera.Main(_host.Engine);
        if (ship != null && camera != null && !_host.Engine.Battle()._GameEnd)
        {
            var from = ship.Transform.Position;
            var aim = Inside(scene, Aim(scene, from));
            var screenShip = camera.WorldToScreenPoint(from);
            var screenAim = camera.WorldToScreenPoint(aim);
            var way = new Vector2(screenAim.X - screenShip.X, -(screenAim.Y - screenShip.Y));
            if (!_pad) way = ByShip(ship.Transform, aim - from);
            if (way.LengthSquared() > 1e-6f) Steer(Vector2.Normalize(way));
            if (now >= _nextFire)
            {
                _nextFire = now + FireEverySeconds;
                Fire(_fireLeftNext);
                _fireLeftNext = !_fireLeftNext;
            }
        }
        _host.Step();
    }

    static bool Talking(Scene scene) =>
        scene.Find(ObjectNames.StoryPanel)?.GetComponent<DialogueManager>() is { _DialogueShowing: true }
        || scene.Find(ObjectNames.TutorialPanel)?.GetComponent<DialogueManager>() is { _DialogueShowing: true };

    /// <summary>Keeps the point it sails to off the walls of the mission area: a ship pinned on one makes no way.</summary>
    Vector3 Inside(Scene scene, Vector3 aim)
    {
        const float Margin = 25f;
        if (_limitsOf != scene)
        {
            _limitsOf = scene;
            foreach (var wall in scene.FindAllWithTag(Tags.Wall))
            {
                if (wall.GetComponent<BoxCollider>() is not { } box) continue;
                var size = box.Size * wall.Transform.LossyScale;
                var centre = wall.Transform.Position + box.Center;
                if (size.Z > size.X)
                {
                    if (centre.X < 0) _west = MathF.Max(_west, centre.X + size.X * 0.5f + Margin);
                    else _east = MathF.Min(_east, centre.X - size.X * 0.5f - Margin);
                }
                else if (centre.Z > 0) _north = MathF.Min(_north, centre.Z - size.Z * 0.5f - Margin);
            }
        }
        return aim with { X = Math.Clamp(aim.X, _west, MathF.Max(_west, _east)), Z = MathF.Min(aim.Z, _north) };
    }

    static Vector3 Aim(Scene scene, Vector3 from)
    {
        Broadside.Game.Enemy.Enemy? best = null;
        float bestDistance = EngageRange;
        foreach (var enemy in scene.FindComponents<Broadside.Game.Enemy.Enemy>())
        {
            if (enemy._EnemyDie || !enemy.GameObject.ActiveInHierarchy) continue;
            var p = enemy.Transform.Position;
            float d = Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(from.X, from.Z));
            if (d >= bestDistance || from.Z - p.Z > BehindLimit) continue;
            bestDistance = d;
            best = enemy;
        }
        if (best != null)
        {
            // A point a little way round a circle about the enemy keeps it abeam.
            var centre = best.Transform.Position with { Y = 0 };
            var out_ = (from - centre) with { Y = 0 };
            float angle = MathF.Atan2(out_.Z, out_.X) + 0.8f;
            // Clear of the hull: a boss is far bigger than a raider, and a ship pressed on a hull makes no way.
            float radius = OrbitRadius;
            if (best.GetComponent<BoxCollider>() is { } hull)
            {
                var size = hull.Size * best.Transform.LossyScale;
                radius = MathF.Max(radius, MathF.Max(size.X, size.Z) * 0.5f + 30f);
            }
            return centre + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius;
        }
        var line = scene.Find(ObjectNames.DestinationLine);
        return line != null ? line.Transform.Position with { X = 0, Y = 0 } : from + new Vector3(0, 0, 200);
    }

    /// <summary>The world direction <paramref name="toAim"/> in the ship's own frame: x to starboard, y ahead.</summary>
    static Vector2 ByShip(Transform ship, Vector3 toAim)
    {
        var forward = Vector3.Normalize(ship.Forward with { Y = 0 });
        var starboard = new Vector3(forward.Z, 0, -forward.X);
        var flat = toAim with { Y = 0 };
        return new Vector2(Vector3.Dot(flat, starboard), Vector3.Dot(flat, forward));
    }

    void Steer(Vector2 way)
    {
        if (_pad)
        {
            Input.SetLeftStick(way);
            return;
        }
        Input.SetKey(Key.W, way.Y > KeyShare);
        Input.SetKey(Key.S, way.Y < -KeyShare);
        Input.SetKey(Key.D, way.X > KeyShare);
        Input.SetKey(Key.A, way.X < -KeyShare);
    }

    void Confirm()
    {
        if (_pad) Input.SetPadButton(PadButton.South, true);
        else Input.SetKey(Key.Enter, true);
    }

    void Fire(bool left)
    {
        ManualBroadsides++;
        if (_pad) Input.SetPadButton(left ? PadButton.LeftBumper : PadButton.RightBumper, true);
        else Input.SetKey(left ? Key.Q : Key.E, true);
    }

    /// <summary>Lets go of the one-frame presses of the last frame.</summary>
    void Release()
    {
        foreach (var key in new[] { Key.Enter, Key.Q, Key.E }) Input.SetKey(key, false);
        foreach (var button in new[] { PadButton.South, PadButton.LeftBumper, PadButton.RightBumper }) Input.SetPadButton(button, false);
    }
}
