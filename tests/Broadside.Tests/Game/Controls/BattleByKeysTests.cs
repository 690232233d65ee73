/*
 * Plays campaign stage 1 headless, once with keys and once with the pad, with KeyPilot feeding the
 * input and running each frame. The loop ends at the game-end flag or the frame limit, and only
 * then are the battle's results checked.
 */
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Controls;

/// <summary>Campaign stage 1 played to its end without the mouse: by the keyboard alone, and by a simulated gamepad alone.</summary>
public class BattleByKeysTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stage_one_is_played_and_won_without_a_single_pointer_event(bool pad)
    {
        using var host = GameFixture.Campaign(1);
        var pilot = new KeyPilot(host, pad);
        var director = host.Find(ObjectNames.EnemyManager)!.GetComponent<EnemyManager>()!;
        var controller = host.Find(ObjectNames.UI)!.GetComponent<GameController>()!;
        bool pointerEver = false;

        // The limit is 60 * 240 = 14,400 frames, four minutes at 60 frames a second, so a stalled
        // battle fails instead of hanging.
        for (int frame = 0; frame < 60 * 240 && !host.Engine.Battle()._GameEnd; frame++)
        {
            pilot.Step();
            pointerEver |= host.Input.GetPointerButton(0) || host.Input.TouchCount > 0;
        }

        Assert.False(pointerEver);
        Assert.True(pilot.ManualBroadsides > 10);
        Assert.True(director._EnemyDefeatedAmount > 0, "no enemy was sunk");
        Assert.True(host.Engine.Battle()._GameEnd, $"the battle did not end in 4 minutes; {director._EnemyDefeatedAmount} sunk");
        Assert.True(controller._IsWin, $"lost with {director._EnemyDefeatedAmount} sunk");
    }
}
