using Broadside.Engine;

namespace Broadside.Game.Battle;

/// <summary>
/// The battle's mode flags and what one scene leaves for the next (the stage a battle opened, the quest
/// slots, a restore's message). One lives in each engine (see
/// <see cref="BattleStateAccess.Battle"/>), so it outlasts the scene loads between a battle and the menu
/// while two engines — as tests make side by side — never see each other's battle.
/// </summary>
public sealed class BattleState : IEngineSystem
{
    // Every battle start sets these again.
    public bool _GameEnd;
    public bool _CampaignMode;
    public bool _SurvivalMode;
    public bool _WantedMode;
    public bool _TutorialMode;
    public int _GraphicSetting;

    /// <summary>The stage a won battle unlocked (−1: a win that opened nothing new), announced by the campaign map once.</summary>
    public int _StageUnlock;

    /// <summary>Set when the last stage was won; the campaign map shows its closing card once.</summary>
    public bool _CampaignComplete;

    /// <summary>The quest slots of the menu's quest list, which size the save record's quest fields.</summary>
    public int _QuestSize;

    /// <summary>What the settings page says once the scene a restore reloaded is up.</summary>
    public string _MessageAfterReload = "";
}
