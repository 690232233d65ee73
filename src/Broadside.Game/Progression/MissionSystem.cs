using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Progression;

/// <summary>
/// The survival missions: a second quest list (slots 1 to 5) counted during survival battles, drawn
/// again on the first load of a new day, without two slots of the same type. The survival panel loads
/// it (<see cref="LoadMissionSystem"/>) and its receive buttons call <see cref="ReceiveReward"/>; the
/// slot arrays and <see cref="DataOf"/> describe each mission for any other screen that lists them.
/// </summary>
public sealed class MissionSystem : Component
{
    public const int MissionSlots = 5;
    const int TypeDraws = 100;
    const string ReceiveLabel = "RECEIVE";
    public const float InactiveLabelAlpha = 0.4f;
    const string CompletedLabel = "COMPLETED";

    // The one in service is kept by the engine: Engine.Single<MissionSystem>().

    // Authored
    public List<MissionData> _MissionData = [];
    public int[] _MissionTypeExcluded = [];
    public string _MissionProgressKeyName = ProfileKeys.SurvivalMissionProgressPrefix;
    public string _MissionReceivedKeyName = ProfileKeys.SurvivalMissionReceivedPrefix;
    public string _MissionTypeKeyName = ProfileKeys.SurvivalMissionTypePrefix;
    public string _LastActiveDateTimeKeyName = ProfileKeys.SurvivalMissionDate;
    public int _DayToReset = 1;
    public MissionPanel[] _MissionPanel = new MissionPanel[MissionSlots + 1];
    public AudioSource? _AudioSource;
    public AudioClip? _ReceiveRewardSFX;

    // State, per slot (entry 0 unused)
    public int[] _MissionProgress = [];
    public int[] _MissionReceived = [];
    public int[] _MissionType = [];
    public int[] _MissionTarget = [];

    protected override void OnCreate() => SetInstance();

    protected override void OnDestroy()
    {
        Engine.Singles().Release(this);
    }

    public void SetInstance() => Engine.Singles().Set(this);

    int SlotCount => _MissionPanel.Length;

    /// <summary>The record of slot <paramref name="slot"/>'s mission, or null before loading or for a type without a record.</summary>
    public MissionData? DataOf(int slot)
    {
        if (slot < 1 || slot >= _MissionType.Length) return null;
        int type = _MissionType[slot];
        return type >= 1 && type < _MissionData.Count ? _MissionData[type] : null;
    }

    /// <summary>Loads the list, redrawing every mission when a new day has begun.</summary>
    public void LoadMissionSystem()
    {
        _MissionProgress = new int[SlotCount];
        _MissionReceived = new int[SlotCount];
        _MissionType = new int[SlotCount];
        _MissionTarget = new int[SlotCount];
        var store = Engine.Store;
        if (DailyDate.IsMissing(Engine, _LastActiveDateTimeKeyName)) store.SetString(_LastActiveDateTimeKeyName, DailyDate.NowText(Engine));
        else if (DailyDate.IsNewDay(Engine, _LastActiveDateTimeKeyName)) ResetMission();
        if (DailyDate.NowIsNotEarlier(Engine, _LastActiveDateTimeKeyName)) store.SetString(_LastActiveDateTimeKeyName, DailyDate.NowText(Engine));
        LoadMissions();
    }

    void LoadMissions()
    {
        var store = Engine.Store;
        for (int m = 1; m < SlotCount; m++)
        {
            if (!store.HasKey(ProgressKey(m)) || !store.HasKey(ReceivedKey(m)) || !store.HasKey(TypeKey(m))) RedrawSlot(m);
            _MissionProgress[m] = store.GetInt(ProgressKey(m));
            _MissionReceived[m] = store.GetInt(ReceivedKey(m));
            _MissionType[m] = store.GetInt(TypeKey(m));
            _MissionTarget[m] = DataOf(m)?._MissionTarget ?? 1;
        }
        for (int m = 1; m < SlotCount; m++) DrawPanel(m);
    }

    /// <summary>Draws every mission again.</summary>
    public void ResetMission()
    {
        EnsureArrays();
        for (int m = 1; m < SlotCount; m++) RedrawSlot(m);
    }

    void RedrawSlot(int m)
    {
        var store = Engine.Store;
        store.SetInt(ProgressKey(m), 0);
        store.SetInt(ReceivedKey(m), 0);
        int type = DrawType();
        store.SetInt(TypeKey(m), type);
        if (m < _MissionType.Length) _MissionType[m] = type;
    }

    int DrawType()
    {
        int draw = 1;
        if (_MissionData.Count < 2) return draw;
        for (int attempt = 0; attempt < TypeDraws; attempt++)
        {
            draw = Engine.Random.Range(1, _MissionData.Count);
            if (!IsExcluded(draw) && !IsInUse(draw)) return draw;
        }
        return draw;
    }

    bool IsExcluded(int type)
    {
        for (int i = 1; i < _MissionTypeExcluded.Length; i++) if (_MissionTypeExcluded[i] == type) return true;
        return false;
    }

    bool IsInUse(int type)
    {
        var store = Engine.Store;
        for (int m = 1; m < SlotCount; m++) if (store.HasKey(TypeKey(m)) && store.GetInt(TypeKey(m)) == type) return true;
        return false;
    }

    /// <summary>The receive button of slot <paramref name="slot"/>: pays a finished mission once.</summary>
    public void ReceiveReward(int slot)
    {
        if (slot < 1 || slot >= _MissionType.Length) return;
        var data = DataOf(slot);
        var store = Engine.Store;
        if (data == null || store.GetInt(ReceivedKey(slot)) == 1 || store.GetInt(ProgressKey(slot)) < data._MissionTarget) return;

        var button = _MissionPanel[slot]?._ReceiveButton;
        if (button != null) button.Interactable = false;
        if (_AudioSource != null && _ReceiveRewardSFX != null) _AudioSource.PlayOneShot(_ReceiveRewardSFX);
        ProfileWrites.ReceiveItem(this, data._RewardDatabaseType, data._RewardAmount);
        if (Engine.Single<RewardManager>() is { } rewards)
        {
            rewards._ItemType[1] = data._RewardDatabaseType;
            rewards._ItemAmount[1] = data._RewardAmount;
            rewards.CallItemPackReceive(1);
        }
        store.SetInt(ReceivedKey(slot), 1);
        LoadMissions();
    }

    /// <summary>Adds to the first slot of that type; false when no slot has it.</summary>
    public bool UpdateMissionProgress(int missionType, int amount)
    {
        var store = Engine.Store;
        for (int m = 1; m < Math.Max(SlotCount, MissionSlots + 1); m++)
        {
            if (!store.HasKey(TypeKey(m)) || store.GetInt(TypeKey(m)) != missionType) continue;
            store.SetInt(ProgressKey(m), Saturating.Add(store.GetInt(ProgressKey(m)), amount));
            return true;
        }
        return false;
    }

    /// <summary>Developer operation: new missions, every one finished and waiting.</summary>
    public void CheatAllMission()
    {
        ResetMission();
        var store = Engine.Store;
        for (int m = 1; m < SlotCount; m++)
        {
            var type = store.GetInt(TypeKey(m));
            store.SetInt(ProgressKey(m), type >= 1 && type < _MissionData.Count ? _MissionData[type]._MissionTarget : 0);
            store.SetInt(ReceivedKey(m), 0);
        }
        LoadMissions();
    }

    void EnsureArrays()
    {
        if (_MissionType.Length == SlotCount) return;
        _MissionProgress = new int[SlotCount];
        _MissionReceived = new int[SlotCount];
        _MissionType = new int[SlotCount];
        _MissionTarget = new int[SlotCount];
    }

    void DrawPanel(int m)
    {
        var panel = m < _MissionPanel.Length ? _MissionPanel[m] : null;
        var data = DataOf(m);
        if (panel == null || data == null) return;
        if (panel._MissionSign != null) panel._MissionSign.Sprite = data._MissionSign;
        if (panel._MissionBackgroundSign != null) panel._MissionBackgroundSign.Color = data._MissionSignColor;
        SetText(panel._MissionNameText, data._MissionName);
        SetText(panel._MissionDescriptionText, data._MissionDescription);
        if (panel._RewardSign != null) panel._RewardSign.Sprite = data._RewardSprite;
        SetText(panel._RewardAmountText, "x" + data._RewardAmount);
        int target = Math.Max(1, data._MissionTarget);
        if (panel._MissionProgressBar != null) panel._MissionProgressBar.FillAmount = Math.Min(1f, (float)_MissionProgress[m] / target);

        bool reached = _MissionProgress[m] >= data._MissionTarget;
        bool received = _MissionReceived[m] == 1;
        SetText(panel._MissionProgressText, reached && received ? CompletedLabel : _MissionProgress[m] + "/" + data._MissionTarget);
        bool ready = reached && !received;
        if (panel._ReceiveButton != null) panel._ReceiveButton.Interactable = ready;
        SetText(panel._ReceiveText, ReceiveLabel);
        // The button's tint greys only its plate: the label fades with it so that a mission still under
        // way does not offer a button that looks ready.
        if (panel._ReceiveText != null) panel._ReceiveText.Color = panel._ReceiveText.Color with { A = ready ? 1f : InactiveLabelAlpha };
    }

    string ProgressKey(int m) => _MissionProgressKeyName + m;
    string ReceivedKey(int m) => _MissionReceivedKeyName + m;
    string TypeKey(int m) => _MissionTypeKeyName + m;

    static void SetText(Text? text, string value)
    {
        if (text != null) text.Value = value;
    }
}
