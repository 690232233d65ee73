using Broadside.Engine;

namespace Broadside.Game.Modes;

public sealed partial class Campaign
{
    public const int DangerSlotsAtMost = 5;

    /// <summary>Danger stages are drawn again once the hour of the day has moved this far from the last draw.</summary>
    public const int DangerRedrawHours = 2;

    /// <summary>Draws the day's danger stages when due and puts a danger marker on each.</summary>
    public void UpdateDangerStage()
    {
        DestroyOldDangerLabel();
        int current = Store.GetInt(ProfileKeys.CurrentStage);
        if (current < 3) return;
        int slots = DangerSlotsFor(current);
        _DangerStageNumber = new int[slots + 1];
        _DangerLabel = new GameObject?[slots + 1];
        DangerStageCheckDifferenceDate();
        LoadAllDangerStage();
        for (int k = 1; k <= slots; k++)
            if (_DangerStageNumber[k] != 0) _DangerLabel[k] = PlaceMarker(_StageDangerLabel, _DangerStageNumber[k]);
    }

    /// <summary>One slot for stages 3 to 5, two for 6 to 8, three for 9 to 11, four for 12 to 15, five from 16 on.</summary>
    public static int DangerSlotsFor(int currentStage) => currentStage switch
    {
        < 3 => 0,
        <= 5 => 1,
        <= 8 => 2,
        <= 11 => 3,
        <= 15 => 4,
        _ => 5,
    };

    public void DangerStageCheckDifferenceDate()
    {
        var now = Engine.Clock.Now;
        var culture = Engine.Culture;
        string stored = Store.GetString(ProfileKeys.LastInvasionDate);
        if (string.IsNullOrEmpty(stored))
        {
            stored = GameDates.ToText(now);
            SaveString(ProfileKeys.LastInvasionDate, stored);
        }
        // A date that no longer reads back (another culture wrote it) counts as a due draw.
        bool readable = GameDates.TryParse(stored, culture, out var last);
        if (readable && Math.Abs(now.Hour - last.Hour) < DangerRedrawHours) return;
        ResetAllStageDangerDate();
        SaveString(ProfileKeys.LastInvasionDate, GameDates.ToText(now));
    }

    /// <summary>Draws every danger slot again.</summary>
    public void ResetAllStageDangerDate()
    {
        for (int k = 1; k < _DangerStageNumber.Length; k++) RandomDangerStage(k);
    }

    /// <summary>Slot <paramref name="slot"/> takes any stage below the current one; slots may repeat a stage.</summary>
    public void RandomDangerStage(int slot)
    {
        int current = Store.GetInt(ProfileKeys.CurrentStage);
        Store.SetInt(ProfileKeys.DangerStage(slot), Random.Range(1, current));
    }

    public int LoadDangerStage(int slot) => Store.GetInt(ProfileKeys.DangerStage(slot));

    public void LoadAllDangerStage()
    {
        for (int k = 1; k < _DangerStageNumber.Length; k++)
        {
            if (!Store.HasKey(ProfileKeys.DangerStage(k))) RandomDangerStage(k);
            _DangerStageNumber[k] = LoadDangerStage(k);
        }
    }

    public void DestroyOldDangerLabel() => DestroyMarkers(_DangerLabel);

    public void DestroyOldQuestLabel() => DestroyMarkers(_QuestLabel);

    /// <summary>
    /// Marks the stages the daily quests ask for. Every quest slot from 1 on gets a marker, the first
    /// included, unless its stage is 0 or an earlier slot already marked that stage.
    /// </summary>
    public void UpdateStageQuest()
    {
        int size = QuestSlotCount();
        DestroyOldQuestLabel();
        _QuestStageNumber = new int[size];
        _QuestLabel = new GameObject?[size];
        for (int i = 1; i < size; i++)
        {
            int stage = Store.GetInt(ProfileKeys.CurrentQuestStage(i));
            _QuestStageNumber[i] = stage;
            if (stage == 0 || Array.IndexOf(_QuestStageNumber, stage, 1, i - 1) >= 0) continue;
            _QuestLabel[i] = PlaceMarker(_StageQuestLabel, stage);
        }
    }

    // The daily quest list's slots; slot 0, the clear-all quest, names no stage. Before the quest list has
    // been built in this run, as many slots as the profile holds.
    int QuestSlotCount()
    {
        if (Engine.Battle()._QuestSize > 0) return Engine.Battle()._QuestSize;
        int size = 0;
        while (Store.HasKey(ProfileKeys.CurrentQuestType(size))) size++;
        return size;
    }

    GameObject? PlaceMarker(GameObject? template, int stage)
    {
        if (template == null || stage < 1 || stage >= _StageButton.Length || _StageButton[stage] is not { } button) return null;
        int chapter = stage <= LastStageOfChapterOne ? 1 : 2;
        var panel = chapter < _ChapterPanel.Length ? _ChapterPanel[chapter] : null;
        var marker = Instantiate(template, panel?.Transform ?? button.Transform.Parent);
        marker.Transform.LocalPosition = button.Transform.LocalPosition + Offset;
        marker.Transform.LocalScale = System.Numerics.Vector3.One;
        return marker;
    }

    void DestroyMarkers(GameObject?[] markers)
    {
        for (int k = 1; k < markers.Length; k++)
            if (markers[k].Exists()) Destroy(markers[k]);
    }
}
