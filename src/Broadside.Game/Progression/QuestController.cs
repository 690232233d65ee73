using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Progression;

/// <summary>
/// The daily quests on "Quest Panel": a fixed number of slots drawn again on each new day. Slot 0 is
/// the clear-all quest, whose progress is the number of other quests received that day. A finished
/// quest is received by its button and paid through the reward pack.
/// </summary>
public sealed partial class QuestController : Component
{
    const string ReceiveLabelName = PartNames.QuestReceiveText;

    /// <summary>The number of daily slots, set by the quest list when it loads; kept in the engine's <see cref="BattleState"/>.</summary>
    int _QuestSize { get => Engine.Battle()._QuestSize; set => Engine.Battle()._QuestSize = value; }

    // Authored
    public QuestDatabase? _QuestDatabaseScript;
    public GameObject?[] _QuestPanel = [];
    public Text?[] _QuestNameText = [];
    public Text?[] _QuestDescriptionText = [];
    public Button?[] _QuestRewardButton = [];
    public Text?[] _QuestRewardText = [];
    public Image?[] _QuestSign = [];
    public Image?[] _QuestProgressBar = [];
    public Text?[] _QuestCompletedText = [];
    public AudioClip? _QuestSuccessAudio;
    public AudioClip? _NewQuestAudio;

    // State
    public int[] _CurrentQuestType = [];
    public int[] _CurrentQuestProgressAmount = [];
    public int[] _CurrentQuestTargetAmount = [];
    public int[] _CurrentQuestStage = [];
    public int[] _CurrentQuestCompleted = [];
    public int _PlayerLevel;

    /// <summary>Quests finished and waiting to be received (read by the menu's guide).</summary>
    public int _QuestCompletedAmount;

    [NotCopied] AudioSource? _AudioSource;

    protected override void OnCreate()
    {
        _QuestSize = _QuestPanel.Length;
        _CurrentQuestType = new int[_QuestSize];
        _CurrentQuestProgressAmount = new int[_QuestSize];
        _CurrentQuestTargetAmount = new int[_QuestSize];
        _CurrentQuestStage = new int[_QuestSize];
        _CurrentQuestCompleted = new int[_QuestSize];
        _QuestDatabaseScript ??= GetComponent<QuestDatabase>();
        _AudioSource = FindObject(ObjectNames.AudioSource)?.GetComponent<AudioSource>() ?? GetComponent<AudioSource>();

        var store = Engine.Store;
        if (!store.HasKey(ProfileKeys.PlayerLevel)) Save(ProfileKeys.PlayerLevel, 1);
        _PlayerLevel = store.GetInt(ProfileKeys.PlayerLevel);

        if (!store.HasKey(ProfileKeys.CurrentQuestType(0))) DrawAllQuests();
        LoadSlots(createMissing: true);

        if (DailyDate.IsMissing(Engine, ProfileKeys.LastActiveDate)) SaveDate();
        if (DailyDate.IsNewDay(Engine, ProfileKeys.LastActiveDate))
        {
            DrawAllQuests();
            SaveDate();
        }
        UpdateAllQuestUI();
    }

    QuestDatabase Db => _QuestDatabaseScript!;

    int TypeCount => Math.Max(2, _QuestDatabaseScript?.TypeCount ?? QuestTypes.Count);

    /// <summary>New quests for every slot: slot 0 is the clear-all quest, the others are drawn (repeats allowed).</summary>
    public void DrawAllQuests()
    {
        int currentStage = Engine.Store.GetInt(ProfileKeys.CurrentStage);
        for (int n = 0; n < _QuestSize; n++)
        {
            Save(ProfileKeys.CurrentQuestProgress(n), 0);
            int type = n == 0 ? QuestTypes.ClearAll : Engine.Random.Range(1, TypeCount);
            Save(ProfileKeys.CurrentQuestType(n), type);
            int stage;
            if (currentStage < 1) stage = 1;
            else if (QuestTypes.HappensOutsideBattle(type)) stage = 0;
            else stage = currentStage == 1 ? 1 : Engine.Random.Range(1, currentStage);
            Save(ProfileKeys.CurrentQuestStage(n), stage);
            Save(ProfileKeys.CurrentQuestCompleted(n), 0);
        }
        UpdateAllQuestUI();
        SaveDate();
    }

    void SaveDate() => ProfileWrites.SaveString(this, ProfileKeys.LastActiveDate, DailyDate.NowText(Engine));

    void LoadSlots(bool createMissing)
    {
        var store = Engine.Store;
        for (int n = 0; n < _QuestSize; n++)
        {
            if (createMissing && !store.HasKey(ProfileKeys.CurrentQuestProgress(n))) Save(ProfileKeys.CurrentQuestProgress(n), 0);
            if (createMissing && !store.HasKey(ProfileKeys.CurrentQuestCompleted(n))) Save(ProfileKeys.CurrentQuestCompleted(n), 0);
            _CurrentQuestType[n] = store.GetInt(ProfileKeys.CurrentQuestType(n));
            _CurrentQuestProgressAmount[n] = store.GetInt(ProfileKeys.CurrentQuestProgress(n));
            _CurrentQuestCompleted[n] = store.GetInt(ProfileKeys.CurrentQuestCompleted(n));
            _CurrentQuestTargetAmount[n] = _QuestDatabaseScript?.TargetOf(_CurrentQuestType[n]) ?? 1;
            _CurrentQuestStage[n] = store.GetInt(ProfileKeys.CurrentQuestStage(n));
        }
    }

    /// <summary>Reloads every slot and redraws the list (in the menu).</summary>
    public void UpdateAllQuestUI()
    {
        if (_CurrentQuestType.Length < _QuestSize) return; // not loaded yet
        LoadSlots(createMissing: false);
        if (_QuestSize > 0)
        {
            int received = 0;
            for (int n = 1; n < _QuestSize; n++) if (_CurrentQuestCompleted[n] == 1) received++;
            _CurrentQuestProgressAmount[0] = received;
        }

        if (Engine.Scenes.ActiveName != SceneNames.Mainmenu || _QuestDatabaseScript == null) return;
        _QuestCompletedAmount = 0;
        for (int n = 0; n < _QuestSize; n++) DrawSlot(n);
        FindObject(ObjectNames.Canvas)?.GetComponent<NoticeSignManager>()?.UpdateNoticeSignMission(_QuestCompletedAmount > 0);
    }

    /// <summary>The receive button of slot <paramref name="slot"/>: pays the quest's reward once.</summary>
    public void ReceiveReward(int slot)
    {
        if (slot < 0 || slot >= _QuestSize) return;
        LoadSlots(createMissing: false);
        if (slot == 0) _CurrentQuestProgressAmount[0] = CountReceived();
        // Only a finished quest that was not yet received pays (a stale or repeated press pays nothing).
        if (_CurrentQuestCompleted[slot] == 1 || _CurrentQuestProgressAmount[slot] < _CurrentQuestTargetAmount[slot]) return;

        if (At(_QuestRewardButton, slot) is { } button) button.Interactable = false;
        Save(ProfileKeys.CurrentQuestCompleted(slot), 1);
        if (_AudioSource != null && _QuestSuccessAudio != null) _AudioSource.PlayOneShot(_QuestSuccessAudio);

        int rewardItem = Db.RewardTypeOf(_CurrentQuestType[slot]);
        int item = QuestReward.ItemPaid(rewardItem);
        int amount = QuestReward.AmountOf(rewardItem, _PlayerLevel);
        ProfileWrites.ReceiveItem(this, item, amount);
        if (Engine.Single<RewardManager>() is { } rewards)
        {
            rewards._ItemType[1] = item;
            rewards._ItemAmount[1] = amount;
            rewards.CallItemPackReceive(1);
        }
        UpdateAllQuestUI();
    }

    int CountReceived()
    {
        int received = 0;
        for (int n = 1; n < _QuestSize; n++) if (_CurrentQuestCompleted[n] == 1) received++;
        return received;
    }

    void Save(string key, int value) => ProfileWrites.SaveInt(this, key, value);

    static T? At<T>(T?[] values, int index) where T : class => index >= 0 && index < values.Length ? values[index] : null;
}
