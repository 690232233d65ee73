using Broadside.Engine;

namespace Broadside;

/// <summary>The replay window's own keys, read from the live keyboard (the game itself only sees the recorded input).</summary>
public sealed class ReplayViewer(GameEngine engine, ScenePlayer player)
{
    public void BeforeFrame()
    {
        var input = engine.Input;
        if (input.GetKeyDown(Key.Space)) player.Paused = !player.Paused;
        if (input.GetKeyDown(Key.Digit1)) player.Speed = 1;
        if (input.GetKeyDown(Key.Digit2)) player.Speed = 2;
        if (input.GetKeyDown(Key.Digit4)) player.Speed = 4;
        if (input.GetKeyDown(Key.Escape)) engine.Quit();
    }
}
