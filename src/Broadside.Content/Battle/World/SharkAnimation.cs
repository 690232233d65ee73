using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content;

/// <summary>
/// The shark's bites, played once when it appears: a leap clear of the water, or a lunge up from the
/// bottom. Each ends with the shark lurking just under the surface, its fin showing, where the ship can
/// still run into it. The splash events fire as it breaks and re-enters the water.
/// </summary>
static class SharkAnimation
{
    public const string Lurk = "Shark-Lurk";

    static readonly Vector3 LurkPose = new(0f, -1.6f, 0f);

    static readonly AnimationClip Jump = AnimationClip.Create(Shark.BiteFromBelowJump, 3.2f)
        .Position("", (0f, new Vector3(0, -11f, -9f)), (1f, new Vector3(0, -0.5f, -3f)), (1.5f, new Vector3(0, 5.5f, 0f)),
            (2f, new Vector3(0, -0.5f, 3f)), (2.6f, new Vector3(0, -3f, 2f)), (3.2f, LurkPose))
        .Rotation("", (0f, new Vector3(-35f, 0, 0)), (1f, new Vector3(-40f, 0, 0)), (1.5f, Vector3.Zero),
            (2f, new Vector3(40f, 0, 0)), (2.6f, new Vector3(10f, 0, 0)), (3.2f, Vector3.Zero))
        .Event(1f, nameof(Shark.GenerateWaterSplashPosition1))
        .Event(1.95f, nameof(Shark.GenerateWaterSplashPosition2))
        .Event(2.15f, nameof(Shark.GenerateWaterSplashPosition3));

    static readonly AnimationClip Bottom = AnimationClip.Create(Shark.BiteFromBelowBottom, 2.6f)
        .Position("", (0f, new Vector3(0, -13f, 0f)), (1.1f, new Vector3(0, -2.5f, 0f)), (1.45f, new Vector3(0, 1.8f, 0.5f)),
            (1.9f, new Vector3(0, -1f, 0.5f)), (2.6f, LurkPose))
        .Rotation("", (0f, new Vector3(-80f, 0, 0)), (1.1f, new Vector3(-75f, 0, 0)), (1.45f, new Vector3(-60f, 0, 0)),
            (1.9f, new Vector3(-20f, 0, 0)), (2.6f, Vector3.Zero))
        .Event(1.2f, nameof(Shark.GenerateWaterSplashPosition1))
        .Event(1.85f, nameof(Shark.GenerateWaterSplashPosition2));

    static readonly AnimationClip Circling = AnimationClip.Create(Lurk, 3f, ClipWrapMode.Loop)
        .Position("", (0f, LurkPose), (1.5f, LurkPose + new Vector3(0, 0.25f, 0)), (3f, LurkPose))
        .Rotation("", (0f, new Vector3(0, -8f, 0)), (1.5f, new Vector3(0, 8f, 0)), (3f, new Vector3(0, -8f, 0)))
        .EaseInOut();

    public static readonly Lazy<AnimatorController> Controller = new(() => AnimatorController.Create("Shark")
        .State(Lurk, Circling)
        .State(Shark.BiteFromBelowJump, Jump)
        .State(Shark.BiteFromBelowBottom, Bottom)
        .Default(Lurk)
        .Transition(Shark.BiteFromBelowJump, Lurk, t => t.AfterExitTime().Over(0.2f))
        .Transition(Shark.BiteFromBelowBottom, Lurk, t => t.AfterExitTime().Over(0.2f))
        .Build());
}
