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
    readonly SpendingPlan _spending = new();
    readonly ModeRotation _modes;
    double _nextTap;
    Scene? _scene;

    public MenuPlan(GameEngine engine)
    {
        _engine = engine;
        _tap = new ScreenTap(engine);
        _modes = new ModeRotation(engine);
    }

    /// <summary>Drives the pointer this frame when a tap is under way or due; false when the menus need nothing.</summary>
    public bool Step(Scene? scene)
    {
        _modes.Watch(scene);
        if (_tap.Step()) return true;
        if (scene != _scene)
        {
            _scene = scene;
            // In a battle the menus are first needed when it has ended.
            bool battleEnded = scene?.Find(ObjectNames.UI)?.GetComponent<GameController>() != null && _engine.Battle()._GameEnd;
            _nextTap = _engine.Time.UnscaledTime + (battleEnded ? SecondsToReadResult : SecondsToLookRound);
        }
        if (scene == null || _engine.Time.UnscaledTime < _nextTap) return false;
        var target = Choose(scene);
        if (target == null) return false;
        _nextTap = _engine.Time.UnscaledTime + SecondsBetweenTaps;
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
        var obj = scene.Find(name);
        var button = obj?.GetComponent<Button>();
        if (button == null || !button.IsInteractable()) return null;
        float alpha = 1f;
        for (var t = obj!.Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<CanvasGroup>() is { Enabled: true } group) alpha *= group.Alpha;
        if (alpha < Visible || !_tap.Locate(obj, out var at)) return null;
        var top = UIEventSystem.Of(_engine)?.Raycast(at);
        return top != null && top.Transform.IsChildOf(obj.Transform) ? obj : null;
    }
}
