using Broadside.Engine;
using Broadside.Game;

namespace Broadside;

/// <summary>Counts the battles a run finished (any mode): each battle scene whose controller reached its end once.</summary>
public sealed class BattleCounter
{
    Scene? _scene;
    GameController? _controller;
    bool _ended;

    public int Battles { get; private set; }

    /// <summary>Call once a frame.</summary>
    public void Observe(GameEngine engine)
    {
        var scene = engine.ActiveScene;
        if (scene != _scene)
        {
            _scene = scene;
            _controller = scene?.Find(ObjectNames.UI)?.GetComponent<GameController>();
            _ended = false;
        }
        bool ended = _controller != null && GameController._GameEnd;
        if (ended && !_ended) Battles++;
        _ended = ended;
    }
}
