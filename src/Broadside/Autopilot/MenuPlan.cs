using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside;

/// <summary>
/// The bot's way through the screens between battles, as a player taps it: start on the title (and
/// accept the graphics choice), open the campaign, pick the current stage, start it; after a battle,
/// collect the rewards and go back to the main menu. It taps only buttons a player can see and press,
/// one at a time, with a pause between taps as a person would. Which mode it sails into takes turns
/// (<see cref="ModeRotation"/>).
/// </summary>
sealed class MenuPlan
{
    const float SecondsBetweenTaps = 0.8f;
    /// <summary>On each new screen the bot first looks round (and hears the tune come in) before it taps on.</summary>
    const float SecondsToLookRound = 6f;
    /// <summary>A battle's result screens come up one after another over some seconds: the bot reads them all before it taps on.</summary>
    const float SecondsToReadResult = 10f;
    const float Visible = 0.95f;
    /// <summary>Drags toward one chart target before the bot gives that turn up (the whole chart is some 14 drags wide).</summary>
    const int MostDrags = 24;

    /// <summary>What is tapped whenever it shows, before anything else: the pop-ups that stand in the way.</summary>
    static readonly string[] Interruptions =
    [
        PartNames.CollectButton, ResultNames.LevelUpContinueButton, MenuNames.GraphicSettingContinueButton,
    ];

    /// <summary>The way from each screen toward the next battle, nearest the battle first.</summary>
    static readonly string[] TowardBattle =
    [
        MenuNames.CampaignStartButton, ResultNames.MainmenuButton, MenuNames.CampaignButton, MenuNames.TitleStartButton,
    ];

    readonly GameEngine _engine;
    readonly ScreenTap _tap;
    readonly ChartDrag _drag;
    readonly SpendingPlan _spending = new();
    readonly ModeRotation _modes;
    double _nextTap;
    int _drags;
    Scene? _scene;

    public MenuPlan(GameEngine engine)
    {
        _engine = engine;
        _tap = new ScreenTap(engine);
        _drag = new ChartDrag(engine);
        _modes = new ModeRotation(engine);
    }

    /// <summary>Drives the pointer this frame when a tap is under way or due; false when the menus need nothing.</summary>
    public bool Step(Scene? scene)
    {
        _modes.Watch(scene);
        if (_tap.Step() || _drag.Step()) return true;
        if (scene != _scene)
        {
            _scene = scene;
            // In a battle the menus are first needed when it has ended.
            bool battleEnded = scene?.Find(ObjectNames.UI)?.GetComponent<GameController>() != null && _engine.Battle()._GameEnd;
            _nextTap = _engine.Time.UnscaledTime + (battleEnded ? SecondsToReadResult : SecondsToLookRound);
        }
        if (scene == null || _engine.Time.UnscaledTime < _nextTap) return false;
        var target = Choose(scene);
        _nextTap = _engine.Time.UnscaledTime + SecondsBetweenTaps;
        if (target == null) return DragTowardChartTarget(scene);
        _drags = 0;
        return _tap.Begin(target);
    }

    GameObject? Choose(Scene scene)
    {
        foreach (var name in Interruptions.Concat(SpendingPlan.Interruptions))
            if (Pressable(scene, name) is { } popUp) return popUp;
        // Winnings are spent before the next battle.
        if (_spending.Next(scene, Pressable) is { } errand) return errand;
        switch (_modes.Current(scene))
        {
            case ModeRotation.Mode.Survival:
                return FirstPressable(scene, SurvivalStartButton, ResultNames.MainmenuButton, MenuNames.SurvivalButton, MenuNames.TitleStartButton);
            case ModeRotation.Mode.Wanted:
                // On the campaign map the wanted badge comes before the poster's start button shows.
                if (Pressable(scene, WantedStartButton) is { } hunt) return hunt;
                if (Pressable(scene, MenuNames.WantedButtonPrefix + _modes.WantedStage(scene)) is { } badge) return badge;
                return FirstPressable(scene, ResultNames.MainmenuButton, MenuNames.CampaignButton, MenuNames.TitleStartButton);
        }
        // On the campaign map the stage comes before its start button shows.
        foreach (var name in TowardBattle)
        {
            if (name == MenuNames.CampaignButton && Pressable(scene, CurrentStageButton()) is { } stage && !IsShown(scene, MenuNames.CampaignStartButton))
                return stage;
            if (Pressable(scene, name) is { } button) return button;
        }
        return null;
    }

    /// <summary>
    /// When the button the bot wants on the campaign chart lies off the screen, under the top bar or under
    /// a card, it drags the chart to bring it into the middle of the view, as a player would.
    /// </summary>
    bool DragTowardChartTarget(Scene scene)
    {
        if (ChartTarget(scene) is not { } name || UIFocusSystem.Of(_engine)?.ActiveModal != null) return false;
        var obj = scene.Find(name);
        var view = scene.Find(CampaignPanelBuilder.ChartViewName)?.GetComponent<RectTransform>();
        if (obj?.GetComponent<Button>() is not { } button || !button.IsInteractable() || Alpha(obj) < Visible) return false;
        if (view is not { IsLaidOut: true } || Alpha(view.GameObject) < Visible || !_tap.Locate(obj, out var at)) return false;
        if (++_drags > MostDrags)
        {
            _engine.Log.Warning($"Autopilot: '{name}' stays out of reach on the campaign chart; this turn is given up.");
            _drags = 0;
            _modes.Skip();
            return false;
        }
        var screen = new Rect(0f, 0f, _engine.Screen.Width, _engine.Screen.Height);
        return _drag.Begin(at, view.ScreenRect.Intersect(screen));
    }

    /// <summary>The chart button this turn leads to while the chart shows with no stage card open, or null.</summary>
    string? ChartTarget(Scene scene)
    {
        if (IsShown(scene, MenuNames.CampaignStartButton) || IsShown(scene, WantedStartButton)) return null;
        return _modes.Current(scene) switch
        {
            ModeRotation.Mode.Campaign => CurrentStageButton(),
            ModeRotation.Mode.Wanted => MenuNames.WantedButtonPrefix + _modes.WantedStage(scene),
            _ => null,
        };
    }

    static float Alpha(GameObject obj)
    {
        float alpha = 1f;
        for (var t = obj.Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<CanvasGroup>() is { Enabled: true } group) alpha *= group.Alpha;
        return alpha;
    }

    const string SurvivalStartButton = MenuNames.SurvivalStartButton;
    const string WantedStartButton = MenuNames.WantedStartButton;

    GameObject? FirstPressable(Scene scene, params string[] names)
    {
        foreach (var name in names)
            if (Pressable(scene, name) is { } button) return button;
        return null;
    }

    string CurrentStageButton() => MenuNames.StageButtonPrefix + CampaignRoute.NextStage(_engine.Store);

    bool IsShown(Scene scene, string name) => Pressable(scene, name) != null;

    /// <summary>The active button of that name a player could press now: interactable, fully faded in and with nothing over it.</summary>
    GameObject? Pressable(Scene scene, string name)
    {
        if (scene.Find(name) is not { } obj || obj.GetComponent<Button>() is not { } button || !button.IsInteractable()) return null;
        if (Alpha(obj) < Visible || !_tap.Locate(obj, out var at)) return null;
        var top = UIEventSystem.Of(_engine)?.Raycast(at);
        return top != null && top.Transform.IsChildOf(obj.Transform) ? obj : null;
    }
}
