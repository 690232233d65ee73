/*
 * Follows the capture of a merchant whose health has run out, from the offer to the reward.
 * BeatenMerchant makes the ship and beats it, PlayerAt moves the player along z, and stepping the
 * host lets the capture timer run while the player is near. The ship lies at z = 300, so the
 * distance is 300 minus the player's z.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Game.Player;

namespace Broadside.Tests.Game.Enemy;

public class HullCaptureTests
{
    // Level 1 loads a tier-2 model: six seconds of presence make a capture.
    static (HeadlessHost host, Broadside.Game.Enemy.Enemy ship) BeatenMerchant()
    {
        var host = HullBattle.Start(stage: 3);
        var ship = host.Capturable(new Vector3(0, 0, 300), level: 1);
        // Damage equal to full health brings the ship to exactly zero, which is enough to open the
        // capture.
        ship.DecreaseHealthPoint(ship._MaxHealthPoint);
        return (host, ship);
    }

    static void PlayerAt(HeadlessHost host, float z) => host.Find(ObjectNames.Player)!.Transform.Position = new Vector3(0, 0, z);

    [Fact]
    public void A_beaten_capturable_ship_stays_afloat_and_offers_a_capture()
    {
        var (host, ship) = BeatenMerchant();
        // The host comes back in a tuple, so this declaration is what disposes it when the test
        // ends.
        using var _ = host;

        // The health panel gives way to the capture panel, and the wreck animation stays at 0
        // because the ship must not sink while it can be taken.
        Assert.True(ship._CaptureActivated);
        Assert.Equal(6f, ship._CaptureCooldown);
        Assert.Equal(0f, ship._HealthPointPanel!.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal(1f, ship._CapturePanel!.GetComponent<CanvasGroup>()!.Alpha);
        Assert.True(ship._CaptureRadius!.ActiveSelf);
        Assert.Equal(0, ship._EnemyShipParent!.GetComponent<Animator>()!.GetInteger(AnimationNames.ShipWreck));
        Assert.Equal(200f, host.Battle()._Score); // tier 2 × 100
    }

    [Fact]
    public void Leaving_range_keeps_the_time_spent_and_returning_completes_the_capture()
    {
        var (host, ship) = BeatenMerchant();
        using var _ = host;
        int shipNumber = ship.Holder()._ShipDataScript!._ShipNumber;

        // Four of the six seconds are spent in range, which leaves about two on the timer.
        PlayerAt(host, 190); // 110 away: in range
        host.StepSeconds(4f);
        Assert.True(ship._Capturing);
        Assert.Equal("CAPTURING", ship._CaptureStatusText!.Value);

        PlayerAt(host, 170); // 130 away: out of range
        host.StepSeconds(3f);
        Assert.False(ship._Capturing);
        Assert.Equal("CAPTURE", ship._CaptureStatusText.Value);
        // Three seconds out of range must neither run the timer down nor refill it. The small band
        // allows for frame rounding.
        Assert.InRange(ship._TimerCooldown, 1.9f, 2.1f);

        PlayerAt(host, 190);
        // With 2 s left, 1.8 s is not enough, and 0.3 s more makes 2.1 s and completes the
        // capture.
        host.StepSeconds(1.8f);
        Assert.False(ship._CaptureSuccess);
        host.StepSeconds(0.3f);

        Assert.True(ship._CaptureSuccess);
        Assert.Equal("SUCCESS", ship._CaptureStatusText.Value);
        Assert.False(ship._CaptureRadius!.ActiveSelf);
        // The reward is saved under the number of the captured model, which was read before the
        // capture, and sets that ship's level to 1.
        Assert.Equal(1, host.Engine.Store.GetInt("ShipLevel" + shipNumber));
        Assert.Equal("Receive " + ship.Holder()._ShipDataScript!._ShipName, host.Find(ObjectNames.ShipDescriptionText)!.GetComponent<Text>()!.Value);
        Assert.Equal(2, ship._CapturePanel!.GetComponent<Animator>()!.GetInteger(AnimationNames.CaptureProgress));
    }
}
