/*
 * Keeps a count of battle entries in the profile store under configurable keys for the current
 * count, the maximum and the last active date. Creation seeds missing values, refills on a new day
 * and stamps the date; after that a start press spends one entry and a refill restores the
 * maximum. The store holds the real count, so ShowCounts must follow each change to update the
 * copies that the text and progress bar use.
 */
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Progression;

/// <summary>
/// A counter of battle entries (tickets): a start button spends one, a refill fills it up, and each new
/// day restores it to the maximum. Its keys are written directly.
/// </summary>
public sealed class EntrySystem : Component
{
    const int DefaultMaxEntry = 3;

    public string _CurrentEntryKeyName = "CurrentEntry";
    public string _MaxEntryKeyName = "MaxEntry";
    public string _LastActiveDateTimeKeyName = "EntryDate";
    public int _DayToReset = 1;
    public Text? _EntryText;
    public Button? _StartButton;
    public Animation? _RefillEntryPanel;
    public Image? _EntryProgressBar;

    public float _CurrentEntry;
    public float _MaxEntry;

    IProfileStore Store => Engine.Store;

    protected override void OnCreate() => StartEntrySystem();

    public void StartEntrySystem()
    {
        if (!Store.HasKey(_MaxEntryKeyName))
        {
            Store.SetInt(_MaxEntryKeyName, DefaultMaxEntry);
            Store.SetInt(_CurrentEntryKeyName, DefaultMaxEntry);
        }
        // The date is compared before it is stamped below; stamping first would hide the new day
        // and skip the refill. With 1 of 3 left, the first start on a new day sets 3.
        if (DailyDate.IsMissing(Engine, _LastActiveDateTimeKeyName)) Store.SetString(_LastActiveDateTimeKeyName, DailyDate.NowText(Engine));
        else if (DailyDate.IsNewDay(Engine, _LastActiveDateTimeKeyName)) Store.SetInt(_CurrentEntryKeyName, Store.GetInt(_MaxEntryKeyName));
        if (DailyDate.NowIsNotEarlier(Engine, _LastActiveDateTimeKeyName)) Store.SetString(_LastActiveDateTimeKeyName, DailyDate.NowText(Engine));
        ShowCounts();
    }

    void ShowCounts()
    {
        _CurrentEntry = Store.GetInt(_CurrentEntryKeyName);
        _MaxEntry = Store.GetInt(_MaxEntryKeyName);
        if (_EntryText != null) _EntryText.Value = _CurrentEntry + "/" + _MaxEntry;
    }

    protected override void OnFixedUpdate()
    {
        if (_EntryProgressBar == null || _MaxEntry <= 0f) return;
        float ratio = _CurrentEntry / _MaxEntry;
        if (ratio > 1f || _EntryProgressBar.FillAmount == ratio) return;
        // Closes part of the gap each step: from 1 toward 2/3, a delta of 0.1 gives about 0.967.
        // The clamp stops a long step from overshooting.
        _EntryProgressBar.FillAmount += (ratio - _EntryProgressBar.FillAmount) * Math.Clamp(Engine.Time.DeltaTime, 0f, 1f);
    }

    /// <summary>Spends one entry; false when none is left.</summary>
    public bool StartButtonOnClick()
    {
        int current = Store.GetInt(_CurrentEntryKeyName);
        if (current <= 0) return false;
        if (_StartButton != null) _StartButton.Interactable = false;
        Store.SetInt(_CurrentEntryKeyName, current - 1);
        ShowCounts();
        return true;
    }

    public void RefillEntry()
    {
        // Repairs a zero or negative maximum first, so the copy below leaves at least one entry.
        if (Store.GetInt(_MaxEntryKeyName) <= 0) Store.SetInt(_MaxEntryKeyName, DefaultMaxEntry);
        Store.SetInt(_CurrentEntryKeyName, Store.GetInt(_MaxEntryKeyName));
        ShowCounts();
        _RefillEntryPanel?.Play(AnimationNames.PanelOff);
    }

    public void ShowRefillEntryPanel() => _RefillEntryPanel?.Play(AnimationNames.PanelOn);

    public void CloseRefillEntryPanel() => _RefillEntryPanel?.Play(AnimationNames.PanelOff);
}
