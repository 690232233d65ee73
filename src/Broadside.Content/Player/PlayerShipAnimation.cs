/*
 * Static keyframe clips are tied together by one lazily built animator controller, which the rig
 * builder puts on the ship holder. No transition leads into the heel or recoil states, so they
 * have to be started by state name; each then plays out and blends back to sailing. The wrecks are
 * entered from any state through an integer parameter and have no transition out, so a wrecked
 * ship stays wrecked as far as this controller goes.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Player;

/// <summary>The state machine of "Player Ship": rocking under sail, heeling from a bump, and the two wrecks.</summary>
static class PlayerShipAnimation
{
    public const string Sailing = "Ship-Sailing";
    public const string TiltedLeft = AnimationNames.ShipTiltedLeft;
    public const string TiltedRight = AnimationNames.ShipTiltedRight;
    public const string Wreck1 = "Ship-Wreck-1";
    public const string Wreck2 = "Ship-Wreck-2";

    /// <summary>
    /// The first and last keys are both -1.5 degrees, so the four-second loop restarts without a
    /// jump.
    /// </summary>
    static readonly AnimationClip Rocking = AnimationClip.Create(Sailing, 4f, ClipWrapMode.Loop)
        .Rotation("", (0f, new Vector3(0, 0, -1.5f)), (2f, new Vector3(0, 0, 1.5f)), (4f, new Vector3(0, 0, -1.5f))).EaseInOut();

    /// <summary>
    /// The signs mirror each other about z: a left heel turns +10 and a right heel -10, while the
    /// recoils below use the opposite signs for their sides.
    /// </summary>
    static readonly AnimationClip HeelLeft = Heel(TiltedLeft, 10f);
    static readonly AnimationClip HeelRight = Heel(TiltedRight, -10f);

    // A gun's kick: a quick, small heel away from the side that fired.
    static readonly AnimationClip RecoilLeft = Kick(PlayerCannonController.RecoilLeftState, -3.5f);
    static readonly AnimationClip RecoilRight = Kick(PlayerCannonController.RecoilRightState, 3.5f);

    /// <summary>
    /// The hull has dropped only 2 units after 1.5 seconds and 18 after 5, so it leans over first
    /// and goes under later.
    /// </summary>
    static readonly AnimationClip Capsize = AnimationClip.Create(Wreck1, 5f)
        .Rotation("", (0f, Vector3.Zero), (2f, new Vector3(0, 0, 40f)), (5f, new Vector3(0, 0, 70f)))
        .Position("", (0f, Vector3.Zero), (1.5f, new Vector3(0, -2f, 0)), (5f, new Vector3(0, -18f, 0)));

    static readonly AnimationClip BowFirst = AnimationClip.Create(Wreck2, 5f)
        .Rotation("", (0f, Vector3.Zero), (2f, new Vector3(25f, 0, 0)), (5f, new Vector3(45f, 0, 0)))
        .Position("", (0f, Vector3.Zero), (1.5f, new Vector3(0, -2f, 0)), (5f, new Vector3(0, -20f, 0)));

    /// <summary>
    /// ShipWreck selects the wreck by value: 1 plays the capsize and 2 the bow-first sinking, while
    /// any other value matches neither condition.
    /// </summary>
    public static readonly Lazy<AnimatorController> Controller = new(() => AnimatorController.Create(ObjectNames.PlayerShip)
        .Bool(AnimationNames.ShipSailing, true)
        .Int(AnimationNames.ShipWreck)
        .Bool(AnimationNames.BumpLeft)
        .Int(AnimationNames.DodgeDirection)
        .State(Sailing, Rocking)
        .State(TiltedLeft, HeelLeft)
        .State(TiltedRight, HeelRight)
        .State(PlayerCannonController.RecoilLeftState, RecoilLeft)
        .State(PlayerCannonController.RecoilRightState, RecoilRight)
        .State(Wreck1, Capsize)
        .State(Wreck2, BowFirst)
        .FromAnyState(Wreck1, t => t.WhenEquals(AnimationNames.ShipWreck, 1))
        .FromAnyState(Wreck2, t => t.WhenEquals(AnimationNames.ShipWreck, 2))
        .Transition(TiltedLeft, Sailing, t => t.AfterExitTime().Over(0.2f))
        .Transition(TiltedRight, Sailing, t => t.AfterExitTime().Over(0.2f))
        .Transition(PlayerCannonController.RecoilLeftState, Sailing, t => t.AfterExitTime().Over(0.15f))
        .Transition(PlayerCannonController.RecoilRightState, Sailing, t => t.AfterExitTime().Over(0.15f))
        .Build());

    /// <summary>
    /// Peaks after 0.07 of its 0.45 seconds and ends level, so the blend into sailing starts from
    /// an upright ship.
    /// </summary>
    static AnimationClip Kick(string name, float degrees) => AnimationClip.Create(name, 0.45f)
        .Rotation("", (0f, Vector3.Zero), (0.07f, new Vector3(0, 0, degrees)), (0.45f, Vector3.Zero));

    static AnimationClip Heel(string name, float degrees) => AnimationClip.Create(name, 0.9f)
        .Rotation("", (0f, Vector3.Zero), (0.25f, new Vector3(0, 0, degrees)), (0.9f, Vector3.Zero)).EaseInOut();
}
