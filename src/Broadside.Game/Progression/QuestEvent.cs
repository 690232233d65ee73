using Broadside.Engine;

namespace Broadside.Game.Progression;

/// <summary>
/// The one entry point of countable play events (on "Campaign" in battles, on "Canvas" in the menu and
/// the chest scene). An event goes to the survival missions after a survival battle, to the daily
/// quests after a campaign or wanted battle, always to the daily quests in the chest scene, and nowhere
/// in the tutorial. Progress is not capped at the target.
/// </summary>
public sealed class QuestEvent : Component
{
    /// <summary>Daily slots are looked for up to here, so events count even when no quest list was loaded in this run.</summary>
    const int MaxDailySlots = 32;

    public void CheckQuestType(int questType, int amount)
    {
        string scene = Engine.Scenes.ActiveName ?? "";
        if (scene == TutorialScene.Name) return;
        CaptainsLog.Counted(Engine.Store, questType, amount);

        bool addedToDaily = false;
        if (scene == SceneNames.Treasure) addedToDaily = AddToDailyQuests(questType, amount);
        else if (Engine.Battle()._SurvivalMode) AddToSurvivalMission(questType, amount);
        else if (Engine.Battle()._CampaignMode || Engine.Battle()._WantedMode) addedToDaily = AddToDailyQuests(questType, amount);

        if (addedToDaily && scene == SceneNames.Mainmenu)
            FindObject(ObjectNames.QuestPanel)?.GetComponent<QuestController>()?.UpdateAllQuestUI();
    }

    bool AddToDailyQuests(int questType, int amount)
    {
        if (questType == QuestTypes.ClearAll) return false;
        var store = Engine.Store;
        bool added = false;
        for (int slot = 1; slot < MaxDailySlots; slot++)
        {
            string typeKey = ProfileKeys.CurrentQuestType(slot);
            if (!store.HasKey(typeKey)) break;
            if (store.GetInt(typeKey) != questType) continue;
            string progressKey = ProfileKeys.CurrentQuestProgress(slot);
            SaveInt(progressKey, Saturating.Add(store.GetInt(progressKey), amount));
            ShowAlert(questType);
            added = true;
        }
        return added;
    }

    void AddToSurvivalMission(int questType, int amount)
    {
        var store = Engine.Store;
        for (int slot = 1; slot <= MissionSystem.MissionSlots; slot++)
        {
            if (!store.HasKey(ProfileKeys.SurvivalMissionType(slot)) || store.GetInt(ProfileKeys.SurvivalMissionType(slot)) != questType) continue;
            string progressKey = ProfileKeys.SurvivalMissionProgress(slot);
            store.SetInt(progressKey, Saturating.Add(store.GetInt(progressKey), amount));
            ShowAlert(questType);
            return;
        }
    }

    void SaveInt(string key, int value)
    {
        ProfileWrites.SaveInt(this, key, value);
    }

    void ShowAlert(int questType) =>
        FindObject(ObjectNames.QuestAlertPanel)?.GetComponent<QuestPanel>()?.QuestUpdate(questType);
}
