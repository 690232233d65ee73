/*
 * Keeps a wanted pirate's bounty progress and runs the ending of a wanted fight. OnWantedEnd saves
 * a win's progress first, then starts ShowWantedResultPanel as a task. That task saves the loot,
 * brings up the panel in timed steps and pays the bounty last, on a win only.
 */
using System.Collections;
using Broadside.Engine;

namespace Broadside.Game.Battle;

public sealed partial class BattleResult
{
    const float WantedPanelDelaySeconds = 1f;
    const float WantedRewardDelaySeconds = 2.5f;
    const int WantedProgressStep = 10;
    const int WantedProgressFull = 100;

    /// <summary>A won wanted fight raises the pirate's bounty progress by a step, never past full.</summary>
    public void SaveWantedProgress()
    {
        string key = ProfileKeys.Wanted(PlayingStage);
        int progress = ProfileRange.Read(Engine, key, 0, WantedProgressFull);
        // Only a whole step is added: 90 becomes 100, while 95 stays 95 because another step would
        // pass full.
        if (progress <= WantedProgressFull - WantedProgressStep) SaveProfileInt(key, progress + WantedProgressStep);
    }

    public IEnumerator ShowWantedResultPanel(bool isWin)
    {
        SaveItemCollected();
        LeaveBattleView();
        yield return Wait.Seconds(ResultScreenDelaySeconds);

        _ResultCanvas?.FadeMeUp();
        yield return Wait.Seconds(WantedPanelDelaySeconds);

        Show(_WantedResultPanel);
        yield return Wait.Seconds(WantedRewardDelaySeconds);

        if (isWin) WantedReceiveReward();
    }

    /// <summary>The bounty of the stage's wanted pirate, from the catalogue's stage table.</summary>
    public void WantedReceiveReward()
    {
        // Without a Database in the engine the lookup falls back to the default bounty.
        var bounty = Engine.Single<Database>()?.BountyOf(PlayingStage) ?? default;
        BeginRewardPack();
        Pay(ItemCatalogue.Gold, bounty.Gold);
        Pay(ItemCatalogue.Diamond, bounty.Diamonds);
        ShowRewardPack();
    }
}
