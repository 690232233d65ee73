using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside;

/// <summary>
/// A bot that sails the battle as a player would: it holds the pointer on the sea where it wants the
/// ship to go, so the game's own touch steering moves the player target. It reads the scene to decide,
/// but changes nothing except the input.
/// </summary>
public sealed class Autopilot
{
    const float ReplanSeconds = 0.5f;
    const float LookAhead = 45f;
    const float VoyageStep = 320f;

    readonly GameEngine _engine;
    readonly List<Vector3> _path = new();
    double _nextPlan;
    Vector3 _aim;
    bool _holding;
    Scene? _scene;
    GameObject? _player, _destination;

    public Autopilot(GameEngine engine) => _engine = engine;

    /// <summary>Feeds this frame's pointer; call after the backend's input and before the frame.</summary>
    public void BeforeFrame()
    {
        LookUpScene();
        var player = _player;
        var camera = Camera.Main(_engine);
        if (player == null || camera == null || GameController._GameEnd || player.GetComponent<Player>() is { _PlayerDie: true })
        {
            Release();
            return;
        }

        if (_engine.Time.UnscaledTime >= _nextPlan)
        {
            _nextPlan = _engine.Time.UnscaledTime + ReplanSeconds;
            _aim = ChooseAim(player.Transform.Position);
        }
        var screen = camera.WorldToScreenPoint(_aim);
        var point = new Vector2(screen.X, screen.Y);
        if (screen.Z <= 0 || !OnScreen(point) || OverInterface(point))
        {
            Release();
            return;
        }

        _engine.Input.SetPointerPosition(point);
        _engine.Input.SetPointerButton(0, true);
        _holding = true;
    }

    /// <summary>Finds the scene's objects once per scene, as a component would when created.</summary>
    void LookUpScene()
    {
        var scene = _engine.ActiveScene;
        if (scene == _scene && _player.Exists()) return;
        _scene = scene;
        _player = scene?.FindWithTag("Player");
        _destination = scene?.Find("Destination Line");
    }

    void Release()
    {
        if (!_holding) return;
        _engine.Input.SetPointerButton(0, false);
        _holding = false;
    }

    /// <summary>A point a little way along a water path toward the goal.</summary>
    Vector3 ChooseAim(Vector3 from)
    {
        var goal = Goal(from);
        var pathfinder = _engine.GetSystem<NavigationSystem>()?.Pathfinder;
        if (pathfinder == null || !pathfinder.FindPath(from, goal, _path) || _path.Count == 0)
            return from + Vector3.Normalize(goal - from) * LookAhead;

        // Walk the path until LookAhead units have been covered.
        float left = LookAhead;
        var current = from;
        foreach (var corner in _path)
        {
            var leg = corner - current;
            leg.Y = 0;
            float length = leg.Length();
            if (length >= left) return current + leg / length * left;
            left -= length;
            current = corner;
        }
        return current;
    }

    Vector3 Goal(Vector3 from)
    {
        if (_destination.Exists()) return _destination!.Transform.Position with { X = 0, Y = 0 };
        // No finish line: keep sailing ahead, back toward the middle of the mission area.
        return new Vector3(from.X * 0.5f, 0, from.Z + VoyageStep);
    }

    bool OnScreen(Vector2 p) => p.X > 2 && p.Y > 2 && p.X < _engine.Screen.Width - 2 && p.Y < _engine.Screen.Height - 2;

    bool OverInterface(Vector2 p) => UIEventSystem.Of(_engine)?.IsPointerOverUI(p) == true;
}
