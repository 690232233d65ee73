using Broadside.Engine;

namespace Broadside.Game.Battle;

public sealed partial class ResultPanel
{
    [NotCopied] PausePanel? _pausePanel;
    [NotCopied] bool _leaving;

    /// <summary>Back to the main menu (the battle again in a build without the menu).</summary>
    public void MainmenuButtonOnClick()
    {
        if (!BeginLeaving()) return;
        BattleSceneChange.ChangeScene(this, _pausePanel, BattleSceneChange.MainmenuScene);
    }

    /// <summary>The same battle again from its beginning.</summary>
    public void RestartButtonOnClick()
    {
        if (!BeginLeaving()) return;
        BattleSceneChange.RestartScene(this, _pausePanel);
    }

    /// <summary>
    /// The next campaign stage: its number is saved for the battle to read, then its map loads (the
    /// main menu in a build without that map). After the last stage it sails to the campaign's end: the
    /// menu opens on the chart with the closing card.
    /// </summary>
    public void NextButtonOnClick()
    {
        int nextStage = Saturating.Add(Engine.Store.GetInt(ProfileKeys.PlayingStage), 1);
        if (nextStage > StageRewards.LastStage)
        {
            if (!BeginLeaving()) return;
            Engine.Battle()._CampaignComplete = true;
            BattleSceneChange.ChangeScene(this, _pausePanel, BattleSceneChange.MainmenuScene);
            return;
        }
        if (!BeginLeaving()) return;
        if (Engine.Single<PlayerData>() is { } profile) profile.SaveInt(ProfileKeys.PlayingStage, nextStage);
        else Engine.Store.SetInt(ProfileKeys.PlayingStage, nextStage);
        // The captain sails straight into the stage just opened: the menu has nothing left to announce.
        if (Engine.Battle()._StageUnlock == nextStage) Engine.Battle()._StageUnlock = 0;
        BattleSceneChange.ChangeScene(this, _pausePanel, SceneNames.Map(nextStage));
    }

    // One way out per result screen: a second press while the first scene change runs does nothing.
    bool BeginLeaving()
    {
        if (_leaving || BattleSceneChange.IsLoading(_pausePanel)) return false;
        _leaving = true;
        return true;
    }
}
