using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Battle;

public sealed partial class GameController
{
    const string CurrencySignClip = AnimationNames.CurrencySignOnActive;

    // What the score text shows now, so it is rebuilt only when the shown number changes.
    [NotCopied] int _shownScoreValue = int.MinValue;

    protected override void OnFixedUpdate()
    {
        UpdateScoreUI();
    }

    protected override void OnUpdate()
    {
        if (!_WantedMode || _GameEnd) return;
        _TimeCountdown -= Time.DeltaTime;
        _TimeTemp = _TimeCountdown;
        if (_TimeCountdown < 0f && !_GameEnd) GameEnd(false);
    }

    void UpdateScoreUI()
    {
        if (_WantedMode)
        {
            ShowScoreValue((int)MathF.Ceiling(_TimeCountdown), asTime: true);
            return;
        }
        if (_ScoreUI == _Score) return;
        _ScoreUI = Lerp(_ScoreUI, _Score, Time.DeltaTime);
        ShowScoreValue((int)MathF.Ceiling(_ScoreUI), asTime: false);
    }

    void ShowScoreValue(int value, bool asTime)
    {
        if (value == _shownScoreValue) return;
        _shownScoreValue = value;
        _ScoreText.SetText(asTime ? TimeConvert(value) : value.ToString(Engine.Culture));
    }

    static float Lerp(float from, float to, float factor) => from + (to - from) * Math.Clamp(factor, 0f, 1f);

    /// <summary>Whole seconds as minutes and seconds: 75 gives "01:15"; zero or less gives "00:00".</summary>
    public static string TimeConvert(int timer)
    {
        if (timer <= 0) return "00:00";
        return $"{timer / 60:00}:{timer % 60:00}";
    }

    /// <summary>
    /// Counts a pickup by its profile key; the profile itself is written only when the battle ends.
    /// Loot that lands after the end (a coin still flying to the ship) no longer counts: the result has
    /// saved and shows what was counted by then.
    /// </summary>
    public void CollectItemData(string itemName, int amount)
    {
        if (_GameEnd) return;
        switch (itemName)
        {
            case ProfileKeys.PlayerGold:
                _GoldCollected = Saturating.Add(_GoldCollected, amount);
                RefreshCurrencyTexts();
                PlaySign(_GoldSignImage);
                break;
            case ProfileKeys.PlayerDiamond:
                _DiamondCollected = Saturating.Add(_DiamondCollected, amount);
                RefreshCurrencyTexts();
                PlaySign(_DiamondSignImage);
                break;
            default:
                ChestCounter.ForProfileKey(itemName)?.Add(this, amount);
                break;
        }
    }

    void RefreshCurrencyTexts()
    {
        _GoldCollectedText.SetText(_GoldCollected.ToString(Engine.Culture));
        _DiamondCollectedText.SetText(_DiamondCollected.ToString(Engine.Culture));
    }

    static void PlaySign(Image? sign) => sign?.GetComponent<Animation>()?.Play(CurrencySignClip);
}
