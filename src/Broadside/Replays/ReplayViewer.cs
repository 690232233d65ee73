using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside;

/// <summary>
/// The replay window's own controls, read from the live keyboard (the game itself only sees the recorded
/// input): Space pauses, 1, 2 and 4 set the speed, C changes the view and Escape ends the replay. Another
/// view moves the battle's camera for the picture only and puts it back before the next frame, so the
/// battle plays exactly as recorded.
/// </summary>
public sealed class ReplayViewer(GameEngine engine, ScenePlayer player)
{
    static readonly string[] ViewNames = ["AS PLAYED", "OVERHEAD", "FAR"];
    int _view;
    Transform? _camera;
    Vector3 _savedPosition;
    Quaternion _savedRotation;

    public void BeforeFrame()
    {
        var input = engine.Input;
        if (input.GetKeyDown(Key.Space)) player.Paused = !player.Paused;
        if (input.GetKeyDown(Key.Digit1)) player.Speed = 1;
        if (input.GetKeyDown(Key.Digit2)) player.Speed = 2;
        if (input.GetKeyDown(Key.Digit4)) player.Speed = 4;
        if (input.GetKeyDown(Key.C)) _view = (_view + 1) % ViewNames.Length;
        if (input.GetKeyDown(Key.Escape)) engine.Quit();
    }

    /// <summary>The game's interface belongs to the view as played; the other views show the sea alone.</summary>
    public bool DrawInterface() => _view == 0;

    public void BeforeDraw()
    {
        _camera = null;
        if (_view == 0) return;
        var camera = engine.ActiveScene?.Find(ObjectNames.MainCamera)?.Transform;
        var ship = engine.ActiveScene?.FindWithTag(Tags.Player)?.Transform;
        if (camera == null || ship == null) return;
        _camera = camera;
        _savedPosition = camera.LocalPosition;
        _savedRotation = camera.LocalRotation;
        var offset = _view == 1 ? new Vector3(0f, 70f, -25f) : new Vector3(0f, 45f, -110f);
        var eye = ship.Position + offset;
        camera.Position = eye;
        camera.Forward = ship.Position - eye;
    }

    public void AfterDraw()
    {
        if (_camera == null) return;
        _camera.LocalPosition = _savedPosition;
        _camera.LocalRotation = _savedRotation;
        _camera = null;
    }

    public string Caption()
    {
        string time = $"{Clock(player.SecondsPlayed)} / {Clock(TotalSeconds)}";
        if (player.Finished) return $"REPLAY ENDED  {time}    Esc close";
        string state = player.Paused ? "PAUSED" : $"x{player.Speed}";
        return $"REPLAY {state}  {time}  {ViewNames[_view]}    Space pause · 1 2 4 speed · C view · Esc end";
    }

    double TotalSeconds => player.TotalSeconds;

    static string Clock(double seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:00}";
}
