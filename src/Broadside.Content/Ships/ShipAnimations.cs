using Broadside.Engine;

namespace Broadside.Content.Ships;

/// <summary>
/// The ship's state machine, shared by every ship: an idle rock, a livelier pitch and roll while
/// "Ship Sailing" is true, a short list to either side ("Ship-Tilted-Left", "Ship-Tilted-Right"),
/// the rise from below the water when a ship arrives ("OnComing"), and two sinkings chosen by the
/// integer "Ship Wreck" (1: rolls over and goes down, 2: goes down stern first with the bow raised),
/// each ending with the "DestroyMe" event.
/// <para>
/// Rocking and listing turn the animated object only, so the loaders' placing and scaling of the
/// model stay as they set them; the arrival and the sinkings move it from its rest at the local
/// origin.
/// </para>
/// </summary>
public static class ShipAnimations
{
    public const string Sailing = AnimationNames.ShipSailing;
    public const string Wreck = AnimationNames.ShipWreck;
    public const string IdleState = "Ship-Idle";
    public const string SailingState = "Ship-Sailing";
    public const string TiltedLeft = AnimationNames.ShipTiltedLeft;
    public const string TiltedRight = AnimationNames.ShipTiltedRight;
    public const string OnComing = AnimationNames.OnComing;
    public const string WreckRollOver = "Ship-Wreck-1";
    public const string WreckBowUp = "Ship-Wreck-2";
    public const string DestroyEvent = "DestroyMe";

    /// <summary>Seconds a sinking lasts before "DestroyMe".</summary>
    public const float WreckSeconds = 7f;

    static readonly Lazy<AnimatorController> Shared = new(Build);

    public static AnimatorController Controller => Shared.Value;

    static AnimatorController Build()
    {
        var idle = AnimationClip.Create(IdleState, 6f).Looping()
            .Rotation("", (0f, new(0, 0, 0)), (1.5f, new(0.4f, 0, 0.8f)), (3f, new(0, 0, 0)), (4.5f, new(-0.4f, 0, -0.8f)), (6f, new(0, 0, 0))).EaseInOut();
        var sailing = AnimationClip.Create(SailingState, 4f).Looping()
            .Rotation("", (0f, new(1.6f, 0, 0)), (1f, new(0, 0, 1.3f)), (2f, new(-1.6f, 0, 0)), (3f, new(0, 0, -1.3f)), (4f, new(1.6f, 0, 0))).EaseInOut();
        // A positive roll lifts the starboard side: the ship lists to port.
        var left = AnimationClip.Create(TiltedLeft, 1.4f)
            .Rotation("", (0f, new(0, 0, 0)), (0.3f, new(0, 0, 10f)), (0.7f, new(0, 0, 6f)), (1.4f, new(0, 0, 0))).EaseInOut();
        var right = AnimationClip.Create(TiltedRight, 1.4f)
            .Rotation("", (0f, new(0, 0, 0)), (0.3f, new(0, 0, -10f)), (0.7f, new(0, 0, -6f)), (1.4f, new(0, 0, 0))).EaseInOut();
        var coming = AnimationClip.Create(OnComing, 1.6f)
            .Position("", (0f, new(0, -9f, 0)), (1.6f, new(0, 0, 0))).EaseInOut()
            .Rotation("", (0f, new(-10f, 0, 4f)), (1.6f, new(0, 0, 0))).EaseInOut();
        var rollOver = AnimationClip.Create(WreckRollOver, WreckSeconds)
            .Rotation("", (0f, new(0, 0, 0)), (1.5f, new(2f, 0, 25f)), (3.5f, new(4f, 0, 80f)), (WreckSeconds, new(8f, 0, 110f))).EaseInOut()
            .Position("", (0f, new(0, 0, 0)), (2f, new(0, -1.5f, 0)), (4.5f, new(0, -6f, 0)), (WreckSeconds, new(0, -24f, 0)))
            .Event(WreckSeconds, DestroyEvent);
        var bowUp = AnimationClip.Create(WreckBowUp, WreckSeconds)
            .Rotation("", (0f, new(0, 0, 0)), (2f, new(-15f, 0, 3f)), (4f, new(-40f, 0, 5f)), (WreckSeconds, new(-62f, 0, 6f))).EaseInOut()
            .Position("", (0f, new(0, 0, 0)), (2f, new(0, -2f, -1f)), (4f, new(0, -7f, -3f)), (WreckSeconds, new(0, -28f, -5f)))
            .Event(WreckSeconds, DestroyEvent);

        return AnimatorController.Create("Ship")
            .Bool(Sailing)
            .Int(Wreck)
            .State(IdleState, idle)
            .State(SailingState, sailing)
            .State(TiltedLeft, left)
            .State(TiltedRight, right)
            .State(OnComing, coming)
            .State(WreckRollOver, rollOver)
            .State(WreckBowUp, bowUp)
            .Default(IdleState)
            .FromAnyState(WreckRollOver, t => t.WhenEquals(Wreck, 1).Over(0.3f))
            .FromAnyState(WreckBowUp, t => t.WhenEquals(Wreck, 2).Over(0.3f))
            .Transition(IdleState, SailingState, t => t.WhenTrue(Sailing).Over(0.6f))
            .Transition(SailingState, IdleState, t => t.WhenFalse(Sailing).Over(0.6f))
            .Transition(TiltedLeft, SailingState, t => t.AfterExitTime().WhenTrue(Sailing).Over(0.3f))
            .Transition(TiltedLeft, IdleState, t => t.AfterExitTime().Over(0.3f))
            .Transition(TiltedRight, SailingState, t => t.AfterExitTime().WhenTrue(Sailing).Over(0.3f))
            .Transition(TiltedRight, IdleState, t => t.AfterExitTime().Over(0.3f))
            .Transition(OnComing, SailingState, t => t.AfterExitTime().WhenTrue(Sailing).Over(0.3f))
            .Transition(OnComing, IdleState, t => t.AfterExitTime().Over(0.3f))
            .Build();
    }
}
