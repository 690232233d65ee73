/*
 * Exports a played profile to a temporary folder, restores it by clicking through the real
 * settings page, and then runs the reloaded menu for 150 frames. Every frame's draw list is
 * searched for labels of the old scene, and the restored name and gold are read from the engine's
 * store at the end.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Game.Menus.Mainmenu;
using Broadside.Tests.Game.Profile.Snapshot;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Settings;

/// <summary>A restore chosen on the real settings page, by clicks, and the menu it loads again.</summary>
public class RestoreThroughThePageTests
{
    [Fact]
    public void Restoring_a_listed_save_by_clicks_reloads_the_menu_and_the_game_keeps_running_on_it()
    {
        using var folder = new TempFolder();
        var played = SnapshotProfiles.Played(new MemoryProfileStore(), QuestPanelBuilder.Slots);
        // Null means that the export succeeded.
        Assert.Null(SaveFile.Export(played, folder.File("broadside-save-2026-12-24-0930.json"), QuestPanelBuilder.Slots, out _));

        using var host = MenuHost.InMainmenu();
        host.Scene!.FindIncludingInactive(MenuNames.SettingPanel)!.GetComponent<SaveFileExchange>()!._SaveFolder = folder.Path;
        Assert.True(host.Click(MenuNames.SettingButton));
        host.StepSeconds(1f);
        Assert.True(host.Click(SettingPanelBuilder.SaveFileTab));
        host.StepSeconds(0.5f);
        Assert.True(host.Click(SaveFilePageBuilder.SaveSlotButton(0)));
        host.StepSeconds(0.5f);
        // Kept to compare by reference later: the menu has the same scene name before and after
        // the reload, so the name alone would prove nothing.
        var oldScene = host.Scene;
        Assert.True(host.Click(SaveFilePageBuilder.ConfirmButton));

        // Each frame draws what the last layout left: after the reload it must hold only the new scene's
        // labels, whose lines the painter reads as it does in the window.
        var draws = UIEventSystem.Of(host.Engine)!.DrawList;
        // The list is read before each step, so the first pass sees what the confirming click left
        // behind.
        for (int frame = 0; frame < 150; frame++)
        {
            foreach (ref readonly var item in draws.Items)
            {
                Assert.False(item.Graphic.GameObject.IsDestroyed, $"{item.Graphic.GameObject.Name} of the old scene is still drawn");
                if (item.Text is not { } text) continue;
                for (int line = 0; line < text.Lines.Count; line++)
                {
                    // The result is not needed; the call is made because a line that cannot be
                    // placed would throw here.
                    text.LineTopLeft(line);
                    Assert.True(text.VisibleSpan(line).Length <= text.Lines[line].Value.Length);
                }
            }
            host.Step();
        }

        Assert.NotSame(oldScene, host.Scene);
        Assert.Equal(SceneNames.Mainmenu, host.Scene!.Name);
        Assert.Equal("Anne Bonny", host.Engine.Store.GetString(ProfileKeys.PlayerName));
        Assert.Equal(12_345, host.Engine.Store.GetInt(ProfileKeys.PlayerGold));
        Assert.Equal(0, host.Engine.Log.ErrorCount);
    }
}
