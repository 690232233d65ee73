using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Game.Menus.Mainmenu;

namespace Broadside.Tests.Game.Controls;

/// <summary>
/// The whole road with a gamepad alone (simulated through the engine's input, as the test machines have
/// no pad): title, main menu, chart, stage card, the battle, its result and back to the main menu, with
/// the focus ring on a button at every stop where one can be pressed.
/// </summary>
public class PadJourneyTests
{
    [Fact]
    public void From_the_title_to_a_stage_result_and_back_with_the_pad_alone()
    {
        using var host = MenuHost.Start(SceneNames.Title, store =>
        {
            MenuHost.Captain(store);
            store.SetInt(ProfileKeys.GraphicSetting, 1);
        });
        var focus = UIFocusSystem.Of(host.Engine)!;
        bool pointerEver = false;
        void Press(PadButton button)
        {
            host.PressPad(button);
            pointerEver |= host.Input.GetPointerButton(0) || host.Input.TouchCount > 0;
        }
        void RingOnAButton(string where)
        {
            Assert.True(focus.RingShown, $"no focus ring on {where}");
            Assert.True(focus.Focused is { Interactable: true }, $"the ring on {where} is on {focus.Focused?.Name ?? "nothing"}");
        }

        // The title: TAP TO START, then the graphics choice if it asks, with South each time.
        host.StepSeconds(1f);
        for (int i = 0; i < 8 && host.Scene!.Name == SceneNames.Title; i++)
        {
            Press(PadButton.DPadDown);
            if (focus.Focused == null) { host.StepSeconds(0.5f); continue; } // the loading panel, between choices
            RingOnAButton("the title");
            Press(PadButton.South);
            host.StepSeconds(1f);
        }
        Assert.True(host.ReachScene(SceneNames.Mainmenu));
        host.StepSeconds(1.5f);

        Press(PadButton.DPadDown); // any pad button shows the ring, here on CAMPAIGN
        RingOnAButton("the first screen");
        Assert.Equal(MenuNames.CampaignButton, focus.Focused!.Name);
        Press(PadButton.South);
        host.StepSeconds(1.5f);
        RingOnAButton("the chart");
        Assert.Equal(ObjectNames.StageButton(1), focus.Focused!.Name);
        Press(PadButton.South);
        host.StepSeconds(1f);
        RingOnAButton("the stage card");
        Press(PadButton.South);
        Assert.True(host.ReachScene(SceneNames.Map(1)));

        var pilot = new KeyPilot(host, pad: true);
        for (int frame = 0; frame < 60 * 240 && !host.Engine.Battle()._GameEnd; frame++)
        {
            pilot.Step();
            pointerEver |= host.Input.GetPointerButton(0) || host.Input.TouchCount > 0;
        }
        Assert.True(host.Engine.Battle()._GameEnd, "the battle did not end");

        // The result: its rewards and its way out, each pressed with South where the ring is.
        bool sawRing = false;
        for (int i = 0; i < 60 && host.Scene!.Name != SceneNames.Mainmenu; i++)
        {
            host.StepSeconds(1f);
            if (focus.Focused == null) continue;
            RingOnAButton("the result screen");
            sawRing = true;
            // The stage report offers the next stage first; back to the harbour is the button beside it.
            if (focus.Focused!.Name == ResultNames.NextButton)
            {
                Press(PadButton.DPadLeft);
                Assert.Equal(ResultNames.MainmenuButton, focus.Focused?.Name);
                RingOnAButton("the result screen");
            }
            Press(PadButton.South);
        }
        Assert.True(sawRing, "the result screen never had a focused button");
        Assert.True(host.ReachScene(SceneNames.Mainmenu), $"ended in {host.Scene!.Name}, focus on {focus.Focused?.Name}");
        Assert.False(pointerEver);
    }
}
