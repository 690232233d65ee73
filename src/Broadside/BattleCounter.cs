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
    /// <summary>Null until the run enters the tutorial; true once its battle has ended.</summary>
    public bool? TutorialPlayed { get; private set; }
    int _battlesAtTutorialEnd;

    /// <summary>Battles finished after the tutorial's, when the run played it.</summary>
    public int? BattlesAfterTutorial => TutorialPlayed == true ? Battles - _battlesAtTutorialEnd : null;

    /// <summary>Call once a frame.</summary>
    public void Observe(GameEngine engine)
    {
        var scene = engine.ActiveScene;
        if (scene != _scene)
        {
            // A lost tutorial ends without the battle's end flag: it hands over to the main menu instead.
            if (_scene?.Name == SceneNames.MapTutorial && scene?.Name == SceneNames.Mainmenu && TutorialPlayed != true)
            {
                if (!_ended) Battles++;
                TutorialPlayed = true;
                _battlesAtTutorialEnd = Battles;
            }
            _scene = scene;
            _controller = scene?.Find(ObjectNames.UI)?.GetComponent<GameController>();
            _ended = false;
            if (scene?.Name == SceneNames.MapTutorial) TutorialPlayed ??= false;
        }
        bool ended = _controller != null && engine.Battle()._GameEnd;
        if (ended && !_ended)
        {
            Battles++;
            if (scene?.Name == SceneNames.MapTutorial && TutorialPlayed != true)
            {
                TutorialPlayed = true;
                _battlesAtTutorialEnd = Battles;
            }
        }
        _ended = ended;
    }
}
