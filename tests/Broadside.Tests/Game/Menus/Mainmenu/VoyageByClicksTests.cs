using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside.Tests.Game.Menus.Mainmenu;

/// <summary>
/// The spine of the game as a player walks it, through the scenes the content builds: the title, the
/// loading panel, the main menu, the campaign map, stage 1's battle, its result screen and home again.
/// The menus are driven by clicks alone; the battle is ended as won by its own controller (sailing it
/// is the autopilot's part, checked by the long headless runs).
/// </summary>
public class VoyageByClicksTests
{
    [Fact]
    public void A_captain_sails_stage_one_and_comes_home_to_stage_two_unlocked()
    {
        using var host = MenuHost.Start(SceneNames.Title, MenuHost.Captain);

        Assert.True(host.Click(MenuNames.TitleStartButton));
        Assert.NotNull(host.Find(LoadingPanelBuilder.Name + "(Clone)"));
        Assert.True(host.ReachScene(SceneNames.Mainmenu));
        host.StepSeconds(1.5f);

        Assert.True(host.Click(MenuNames.CampaignButton));
        host.StepSeconds(1f);
        Assert.True(host.Click(ObjectNames.StageButton(1)));
        host.StepSeconds(0.5f);
        Assert.True(host.Click(MenuNames.CampaignStartButton));
        Assert.True(host.ReachScene(SceneNames.Map(1)));
        host.Step();
        Assert.True(host.Engine.Battle()._CampaignMode);
        Assert.Equal(1, host.Find(ObjectNames.UI)!.GetComponent<GameController>()!._PlayingStage);

        host.StepSeconds(6f);
        host.Find(ObjectNames.UI)!.GetComponent<GameController>()!.GameEnd(true);
        Assert.True(host.StepUntil(() => Pressable(host, PartNames.CollectButton) || Pressable(host, ResultNames.MainmenuButton), 30f));
        for (int i = 0; i < 30 && !Pressable(host, ResultNames.MainmenuButton); i++)
        {
            if (Pressable(host, PartNames.CollectButton)) host.Click(PartNames.CollectButton);
            host.StepSeconds(1f);
        }
        Assert.Equal(2, host.Engine.Store.GetInt(ProfileKeys.CurrentStage));
        Assert.True(host.Click(ResultNames.MainmenuButton));

        Assert.True(host.ReachScene(SceneNames.Mainmenu, 8f), host.Scene!.Name + "\n" + string.Join("\n", host.Engine.Log.RecentLines));
        host.Step();
        var popup = host.Find(CampaignMarkerTemplates.UnlockPanelName + "(Clone)");
        Assert.NotNull(popup);
        Assert.Equal("2", popup!.Transform.FindDescendant(ObjectNames.StageNameText)!.GameObject.GetComponent<Text>()!.Value);
        host.Menu().ChangePanel(MenuNames.CampaignPanel);
        host.StepSeconds(1f);
        Assert.True(host.Find(ObjectNames.StageButton(2))!.GetComponent<Button>()!.IsInteractable());
        Assert.False(host.Scene!.FindIncludingInactive(ObjectNames.StageButton(3))!.GetComponent<Button>()!.IsInteractable());
        Assert.True(host.Engine.Log.ErrorCount == 0, string.Join("\n", host.Engine.Log.RecentLines));
    }

    /// <summary>Interactable, and on top where a player would press it (no reward card over it).</summary>
    static bool Pressable(HeadlessHost host, string name)
    {
        if (host.Find(name)?.GetComponent<Button>() is not { } button || !button.IsInteractable() || !host.TryLocate(button.GameObject, out var at)) return false;
        var top = UIEventSystem.Of(host.Engine)?.Raycast(at);
        return top != null && top.Transform.IsChildOf(button.Transform);
    }
}
