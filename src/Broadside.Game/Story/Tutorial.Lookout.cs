using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.Story;

using Player = Broadside.Game.Player.Player;

/// <summary>
/// The crew's lookout in the tutorial battle: shark waters or a relic coming close ahead, and a hull
/// worn down to its last third, each bring their hint. A hint refused while another conversation runs is
/// asked for again on the next step, so it plays as soon as the box is free.
/// </summary>
public sealed partial class Tutorial
{
    public const float SharkSightRange = 90f;
    public const float RelicSightRange = 70f;
    public const float LowHealthShare = 0.3f;
    // Sharks and relics can come and go (the generator, a pickup), so the lookout counts them again now and then.
    const double RecountSeconds = 1.0;

    [NotCopied] Player? _player;
    [NotCopied] SharkSpawn[] _sharks = [];
    [NotCopied] Relic[] _relics = [];
    [NotCopied] double _nextCount = double.MinValue;

    void LookOut()
    {
        _player ??= Engine.ActiveScene?.FindComponent<Player>();
        if (_player == null || _player._PlayerDie || Engine.Battle()._GameEnd) return;
        if (Time.Time >= _nextCount) CountSharksAndRelics();

        var ship = _player.Transform.Position;
        if (!_DialogueSharkShowed && AnySharkWithin(ship)) TutorialShark();
        if (!_DialogueRelicShowed && AnyRelicWithin(ship)) TutorialRelic();
        if (!_DialogueLowHealthPointShowed && _player._HealthPoint <= _player._MaxHealthPoint * LowHealthShare) TutirialLowHealthPoint();
    }

    void CountSharksAndRelics()
    {
        _nextCount = Time.Time + RecountSeconds;
        var scene = Engine.ActiveScene;
        if (scene == null) return;
        if (!_DialogueSharkShowed) _sharks = scene.FindComponents<SharkSpawn>();
        if (!_DialogueRelicShowed) _relics = scene.FindComponents<Relic>();
    }

    bool AnySharkWithin(Vector3 ship)
    {
        foreach (var shark in _sharks)
            if (shark.Exists() && shark.GameObject.ActiveInHierarchy && Near(shark.Transform.Position, ship, SharkSightRange)) return true;
        return false;
    }

    bool AnyRelicWithin(Vector3 ship)
    {
        foreach (var relic in _relics)
            if (relic.Exists() && relic.GameObject.ActiveInHierarchy && !relic._Collected && Near(relic.Transform.Position, ship, RelicSightRange)) return true;
        return false;
    }

    static bool Near(Vector3 a, Vector3 b, float range) => PickupMotion.HorizontalDistance(a, b) <= range;
}
