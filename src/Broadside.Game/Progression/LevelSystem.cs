using System.Collections;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Progression;

using Player = Broadside.Game.Player.Player;

/// <summary>
/// The captain's level panel of the result screen: the experience bar fills smoothly with the battle's
/// score. Experience enters the profile in pieces that end exactly at a level's end, one level per
/// fill of the bar; each fill restarts the bar and announces the new level.
/// </summary>
public sealed class LevelSystem : Component
{
    const float BarLerpFactor = 0.2f;
    const float BarFullAt = 0.99f;
    const float LevelUpPanelSeconds = 5f;
    const string ResultPanelName = ObjectNames.ResultPanel;

    // Authored.
    public Text? _LevelText;
    public Text? _RecievedExperienceText;
    public Text? _CurrentExperienceText;
    public Image? _PlayerExperienceBar;
    public GameObject? _LevelUpPanel;

    public GameObject? _Player;
    public Player? _PlayerScript;
    public GameObject? _LevelUpPanelTemp;
    public float _CurrentEXPTemp;
    public float _CurrentMaxEXPTemp;
    public float _LeftEXPTemp;
    public bool _WaitLevelUp;
    public bool _StartLerp;
    public int _LevelTemp;
    public int _ChestNumber;

    [NotCopied] Fade? _resultPanel;

    protected override void OnCreate()
    {
        _Player = FindObject(ObjectNames.Player);
        _PlayerScript = _Player?.GetComponent<Player>();
        _resultPanel = FindObject(ResultPanelName)?.GetComponent<Fade>();
    }

    /// <summary>Shows the level and experience the captain had before this battle and starts the bar.</summary>
    public void PrepareOldData()
    {
        UpdatePlayerLevelText();
        UpdateCurrentEXP();
        _StartLerp = true;
    }

    /// <summary>Turns the battle's score into experience (nothing in the tutorial).</summary>
    public void StartShowPlayerLevel(float experience)
    {
        if (TutorialScene.IsLoaded(Engine)) return;
        _RecievedExperienceText.SetText("+" + experience.ToString(Engine.Culture));
        ExperienceIncrease(experience);
    }

    public void ExperienceIncrease(float experience)
    {
        var profile = Engine.Single<PlayerData>();
        // Without the profile, or with a level of no size, there is nothing to fill.
        if (profile == null || _CurrentMaxEXPTemp <= 0f) return;

        float current = _CurrentEXPTemp, levelSize = _CurrentMaxEXPTemp;
        if (current + experience >= levelSize)
        {
            // A stored level behind its experience leaves more than a level in the bar: the piece is then
            // nothing (the level-up check catches the level up), never a negative that takes experience away.
            float toLevelEnd = MathF.Max(0f, levelSize - current);
            _LeftEXPTemp = experience - toLevelEnd;
            profile.IncreasePlayerExperience((int)MathF.Ceiling(toLevelEnd));
            _WaitLevelUp = true;
            _CurrentEXPTemp = levelSize;
            ShowExperience(levelSize, levelSize);
        }
        else
        {
            profile.IncreasePlayerExperience((int)MathF.Ceiling(experience));
            _WaitLevelUp = false;
            UpdateCurrentEXP();
        }
    }

    protected override void OnFixedUpdate()
    {
        if (!_StartLerp || _PlayerExperienceBar == null) return;
        float target = _CurrentMaxEXPTemp > 0f ? _CurrentEXPTemp / _CurrentMaxEXPTemp : 0f;
        var bar = _PlayerExperienceBar;
        bar.FillAmount += (target - bar.FillAmount) * BarLerpFactor;
        if (!_WaitLevelUp || bar.FillAmount < BarFullAt) return;

        bar.FillAmount = 0f;
        StartTask(ShowLevelUpPanel());
        UpdatePlayerLevelText();
        UpdateCurrentEXP();
        ExperienceIncrease(_LeftEXPTemp);
    }

    /// <summary>One level-up panel at a time: level-ups while one is on show add no second panel.</summary>
    IEnumerator ShowLevelUpPanel()
    {
        if (_LevelUpPanelTemp != null || _LevelUpPanel == null) yield break;
        _resultPanel?.FadeMeDown();
        _LevelUpPanelTemp = Instantiate(_LevelUpPanel);
        yield return Wait.Seconds(LevelUpPanelSeconds);
        _LevelUpPanelTemp = null;
        _resultPanel?.FadeMeUp();
    }

    void UpdatePlayerLevelText()
    {
        if (Engine.Single<PlayerData>() is { } profile) _LevelText.SetText(profile._PlayerLevel.ToString(Engine.Culture));
    }

    void UpdateCurrentEXP()
    {
        var profile = Engine.Single<PlayerData>();
        if (profile == null) return;
        _CurrentEXPTemp = profile._PlayerCurrentExperience;
        _CurrentMaxEXPTemp = profile._PlayerLevelUpExperience;
        ShowExperience(_CurrentEXPTemp, _CurrentMaxEXPTemp);
    }

    // A stored level ahead of its experience (a level written without the experience to match) leaves
    // less than nothing inside the level: that level is shown empty until the experience catches up.
    void ShowExperience(float current, float levelSize) =>
        _CurrentExperienceText.SetText(ShownInLevel(current, levelSize).ToString(Engine.Culture) + "/" + levelSize.ToString(Engine.Culture));

    /// <summary>The experience shown inside a level: what the captain has in it, kept within the level.</summary>
    public static float ShownInLevel(float current, float levelSize) => Math.Clamp(current, 0f, MathF.Max(0f, levelSize));

}
