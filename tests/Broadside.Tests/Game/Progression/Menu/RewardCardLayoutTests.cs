/*
 * Opens a reward of 100 gold in the main menu at several window sizes and interface scales, then
 * compares the screen rectangles of the card's parts with the window.
 */
using Broadside.Content;
using Broadside.Game;
using Broadside.Tests.Game.Menus.Mainmenu;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Progression.Menu;

/// <summary>The reward card, its title and its collect button show whole at every interface size a player can pick.</summary>
public class RewardCardLayoutTests
{
    [Theory]
    [InlineData(1280, 720, 100)]
    [InlineData(1280, 720, 130)]
    [InlineData(1920, 1080, 130)]
    [InlineData(1920, 1080, 150)]
    [InlineData(2560, 1080, 150)]
    public void The_reward_card_stays_on_screen(int width, int height, int percent)
    {
        using var host = MenuHost.InMainmenu(store => store.SetInt(ProfileKeys.UISize, percent));
        // The window is resized after the scene is built, so the layout needs steps to follow
        // before the reward opens.
        host.Engine.Screen.Width = width;
        host.Engine.Screen.Height = height;
        host.Step(2);
        var rewards = host.Engine.Single<RewardManager>()!;
        rewards._ItemType[1] = ItemCatalogue.Gold;
        rewards._ItemAmount[1] = 100;
        rewards.CallItemPackReceive(1);
        host.StepSeconds(1f);

        foreach (var name in new[] { "Reward Card Edge", "Reward Title", PartNames.CollectButton })
        {
            var rect = host.ScreenRectOf(name);
            // The half pixel allows for rounding at the far edges only.
            Assert.True(rect.XMin >= 0 && rect.YMin >= 0 && rect.XMax <= width + 0.5f && rect.YMax <= height + 0.5f, $"{name} is off screen: {rect}");
        }
    }
}
