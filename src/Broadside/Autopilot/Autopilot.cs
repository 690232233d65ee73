using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside;

/// <summary>
/// A bot that sails the battle as a player would: it holds the pointer on the sea where it wants the
/// ship to go, so the game's own touch steering moves the player target, and taps the manual fire
/// buttons when an enemy is abeam. It goes after enemies to bring them into its broadside sights, keeps
/// clear of bomb crates and land, and otherwise sails the voyage to the finish. Between battles it
/// taps its way from the title through the menus into the next stage (<see cref="MenuPlan"/>). It reads the scene to
/// decide, but changes nothing except the input.
/// </summary>
public sealed class Autopilot
{
    const float LookAhead = 45f;
    const float VoyageStep = 320f;
    /// <summary>Below this share of its health the bot goes for a health barrel in reach before fighting on.</summary>
    const float HurtShare = 0.6f;
    const float BarrelReach = 350f;
    /// <summary>Chests this near are worth the detour; ones further behind than <see cref="ChestBehind"/> are left.</summary>
    const float ChestReach = 260f, ChestBehind = 40f;

    static readonly float[] PullIn = [1f, 0.75f, 0.5f, 0.3f, 0.15f];

    readonly GameEngine _engine;
    readonly AutopilotSkill _skill;
    readonly Random _stray;
    readonly List<Vector3> _path = new();
    readonly SeaScan _scan = new();
    readonly SeaLimits _limits = new();
    readonly FightPlan _fight = new();
    readonly StallWatch _stall = new();
    readonly StallDetour _detour = new();
    readonly FireButtons _fireButtons;
    readonly MenuPlan _menus;
    readonly BattleTaps _battleTaps;
    readonly CaptainNameEntry _nameEntry;
    readonly DialoguePass _dialogues;
    readonly SurvivalTurn _survivalTurn;
    double _nextScan, _nextAim;
    Vector3 _aim;
    bool _holding;
    Scene? _scene;
    GameObject? _player, _destination;
    Player? _hull;

    public Autopilot(GameEngine engine, AutopilotSkill? skill = null, int seed = 1)
    {
        _engine = engine;
        _skill = skill ?? AutopilotSkill.Captain;
        // The bot's own draws: the game's random numbers stay as a player's run would have them.
        _stray = new Random(seed);
        _fireButtons = new FireButtons(engine);
        _menus = new MenuPlan(engine);
        _battleTaps = new BattleTaps(engine);
        _nameEntry = new CaptainNameEntry(engine);
        _dialogues = new DialoguePass(engine);
        _survivalTurn = new SurvivalTurn(engine);
    }

    /// <summary>Feeds this frame's pointer; call after the backend's input and before the frame.</summary>
    public void BeforeFrame()
    {
        LookUpScene();
        _survivalTurn.Watch(_scene);
        // A conversation stops the battle almost dead: read it through first.
        if (_dialogues.Step(_scene))
        {
            _fireButtons.Cancel();
            _holding = false;
            return;
        }
        // The main menu asks a new captain's name before anything else.
        if (_player == null && _nameEntry.Step(_scene))
        {
            _fireButtons.Cancel();
            _holding = false;
            return;
        }
        // Between battles, and once a battle has ended, the bot taps its way through the screens.
        if ((_player == null || _engine.Battle()._GameEnd) && _menus.Step(_scene))
        {
            _fireButtons.Cancel();
            _holding = false;
            return;
        }
        // A survival turn lasts a few waves; the saved run waits for the next turn.
        if (_player != null && _survivalTurn.Step(_scene))
        {
            _fireButtons.Cancel();
            _holding = false;
            return;
        }
        // A battle that stops for a choice, a marker or a line waits for the tap a player would give.
        if (_player != null && !_engine.Battle()._GameEnd && _battleTaps.Step(_scene))
        {
            _fireButtons.Cancel();
            _holding = false;
            return;
        }
        var player = _player;
        var camera = Camera.Main(_engine);
        if (player == null || camera == null || _engine.Battle()._GameEnd || _hull is { _PlayerDie: true })
        {
            _fireButtons.Cancel();
            Release();
            return;
        }

        double now = _engine.Time.UnscaledTime;
        if (now >= _nextScan)
        {
            _nextScan = now + _skill.ScanSeconds;
            _scan.Refresh(_scene!);
        }
        if (now >= _nextAim)
        {
            double time = _engine.Time.Time;
            if (_stall.Stalled(player.Transform.Position, time))
            {
                _fight.GiveUpTarget(time);
                _detour.Start(player.Transform, _limits, time);
            }
            bool fighting = false;
            _aim = _detour.Active(time, out var aside)
                ? Avoid(player.Transform.Position, aside)
                : ChooseAim(player.Transform.Position, out fighting);
            _aim += Stray();
            _nextAim = now + (fighting ? _skill.FightAimSeconds : _skill.VoyageAimSeconds);
        }

        // A tap on a fire button takes the pointer off the sea for a few frames.
        if (_skill.FiresByHand && _fireButtons.Step())
        {
            _holding = false;
            return;
        }

        if (!TryScreenPoint(camera, player.Transform.Position, _aim, out var point))
        {
            Release();
            return;
        }

        _engine.Input.SetPointerPosition(point);
        _engine.Input.SetPointerButton(0, true);
        _holding = true;
    }

    /// <summary>
    /// Where to hold the pointer for <paramref name="aim"/>: a player can only touch sea that the screen
    /// shows clear of buttons, so an aim behind the view is pulled in toward the ship until it shows.
    /// </summary>
    bool TryScreenPoint(Camera camera, Vector3 ship, Vector3 aim, out Vector2 point)
    {
        foreach (float share in PullIn)
        {
            var screen = camera.WorldToScreenPoint(Vector3.Lerp(ship, aim, share));
            point = new Vector2(screen.X, screen.Y);
            if (screen.Z > 0 && OnScreen(point) && !OverInterface(point)) return true;
        }
        point = default;
        return false;
    }

    /// <summary>Finds the scene's objects once per scene, as a component would when created.</summary>
    void LookUpScene()
    {
        var scene = _engine.ActiveScene;
        if (scene == _scene && _player.Exists()) return;
        _scene = scene;
        _player = scene?.FindWithTag(Tags.Player);
        _hull = _player?.GetComponent<Player>();
        _destination = scene?.Find(ObjectNames.DestinationLine);
        if (scene != null) _limits.LookUp(_engine, scene);
        _fireButtons.LookUp(scene, _player);
    }

    void Release()
    {
        if (!_holding) return;
        _engine.Input.SetPointerButton(0, false);
        _holding = false;
    }

    Vector3 ChooseAim(Vector3 from, out bool fighting)
    {
        if (IsHurt() && NearestBarrel(from) is { } barrel)
        {
            fighting = false;
            return Avoid(from, AlongPath(from, barrel));
        }
        fighting = _fight.Choose(from, _hull?._Attack ?? 0f, HealthShare(), _scan, _engine.Time.Time);
        var goal = fighting ? _fight.Station(from, _limits) : NearestChest(from) ?? VoyageGoal(from);
        return Avoid(from, AlongPath(from, goal));
    }

    Vector3 Avoid(Vector3 from, Vector3 aim) => _skill.Dodges ? BombCrateAvoidance.Adjust(from, aim, _scan.BombCrates) : aim;

    Vector3 Stray()
    {
        if (_skill.SteeringStray <= 0f) return Vector3.Zero;
        float angle = (float)(_stray.NextDouble() * Math.Tau), reach = _skill.SteeringStray * (float)_stray.NextDouble();
        return new Vector3(MathF.Cos(angle) * reach, 0f, MathF.Sin(angle) * reach);
    }

    bool IsHurt() => HealthShare() < HurtShare;

    float HealthShare() => _hull == null || _hull._MaxHealthPoint <= 0 ? 1f : _hull._HealthPoint / _hull._MaxHealthPoint;

    /// <summary>The nearest chest still afloat a little way ahead or abeam, when the bot goes for treasure.</summary>
    Vector3? NearestChest(Vector3 from)
    {
        if (!_skill.SeeksTreasure) return null;
        Vector3? best = null;
        float bestDistance = ChestReach;
        foreach (var chest in _scan.Chests)
        {
            var p = chest.Position;
            if (p.Z < from.Z - ChestBehind) continue;
            float d = Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(from.X, from.Z));
            if (d >= bestDistance || !_limits.IsOpenWater(p)) continue;
            bestDistance = d;
            best = p with { Y = 0 };
        }
        return best;
    }

    Vector3? NearestBarrel(Vector3 from)
    {
        Vector3? best = null;
        float bestDistance = BarrelReach;
        foreach (var barrel in _scan.HealthBarrels)
        {
            var p = barrel.Position;
            float d = Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(from.X, from.Z));
            if (d >= bestDistance || !_limits.IsOpenWater(p)) continue;
            bestDistance = d;
            best = p with { Y = 0 };
        }
        return best;
    }

    /// <summary>A point a little way along a water path toward the goal.</summary>
    Vector3 AlongPath(Vector3 from, Vector3 goal)
    {
        var pathfinder = _engine.GetSystem<NavigationSystem>()?.Pathfinder;
        if (pathfinder == null || !pathfinder.FindPath(from, goal, _path) || _path.Count == 0)
        {
            var direct = goal - from;
            direct.Y = 0;
            float length = direct.Length();
            return length <= LookAhead ? goal : from + direct / length * LookAhead;
        }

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

    Vector3 VoyageGoal(Vector3 from)
    {
        if (_destination.Exists()) return _destination!.Transform.Position with { X = 0, Y = 0 };
        // No finish line: keep sailing ahead, back toward the middle of the mission area.
        return new Vector3(from.X * 0.5f, 0, from.Z + VoyageStep);
    }

    bool OnScreen(Vector2 p) => p.X > 2 && p.Y > 2 && p.X < _engine.Screen.Width - 2 && p.Y < _engine.Screen.Height - 2;

    bool OverInterface(Vector2 p) => UIEventSystem.Of(_engine)?.IsPointerOverUI(p) == true;
}
