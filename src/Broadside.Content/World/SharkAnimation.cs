using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.World;

/// <summary>
/// The shark's bites, played once when it appears: it closes in with its fin cutting the surface, then
/// leaps clear of the water, or dives and lunges up from the bottom. Each ends with the shark lurking just under the surface, circling its spot with its fin
/// standing out of the water, where the ship can still run into it. The splash events fire as it breaks
/// and re-enters the water.
/// </summary>
static class SharkAnimation
{
    public const string Lurk = "Shark-Lurk";

    static readonly Vector3 LurkPose = new(0f, -1.3f, 0f);
    const float CircleRadius = 4f, CircleSeconds = 6f;

    // Both bites open with the shark closing in at the surface, fin up and trailing its wake, until it is
    // a few lengths off; then it leaps from there, or dives and comes up from under the keel.
    static readonly AnimationClip Jump = AnimationClip.Create(Shark.BiteFromBelowJump, 3.2f)
        .Position("", (0f, new Vector3(0, -1.3f, -19f)), (0.7f, new Vector3(0, -1.3f, -13f)), (1f, new Vector3(0, -0.5f, -3f)),
            (1.5f, new Vector3(0, 5.5f, 0f)), (2f, new Vector3(0, -0.5f, 3f)), (2.6f, new Vector3(0, -3f, 2f)), (3.2f, LurkPose))
        .Rotation("", (0f, Vector3.Zero), (0.7f, new Vector3(-10f, 0, 0)), (1f, new Vector3(-40f, 0, 0)), (1.5f, Vector3.Zero),
            (2f, new Vector3(40f, 0, 0)), (2.6f, new Vector3(10f, 0, 0)), (3.2f, Vector3.Zero))
        .Event(1f, nameof(Shark.GenerateWaterSplashPosition1))
        .Event(1.95f, nameof(Shark.GenerateWaterSplashPosition2))
        .Event(2.15f, nameof(Shark.GenerateWaterSplashPosition3));

    static readonly AnimationClip Bottom = AnimationClip.Create(Shark.BiteFromBelowBottom, 2.6f)
        .Position("", (0f, new Vector3(0, -1.3f, -19f)), (0.6f, new Vector3(0, -1.3f, -13.5f)), (0.85f, new Vector3(0, -8f, -6f)),
            (1.1f, new Vector3(0, -2.5f, 0f)), (1.45f, new Vector3(0, 1.8f, 0.5f)), (1.9f, new Vector3(0, -1f, 0.5f)), (2.6f, LurkPose))
        .Rotation("", (0f, Vector3.Zero), (0.6f, new Vector3(30f, 0, 0)), (0.85f, new Vector3(10f, 0, 0)), (1.1f, new Vector3(-75f, 0, 0)),
            (1.45f, new Vector3(-60f, 0, 0)), (1.9f, new Vector3(-20f, 0, 0)), (2.6f, Vector3.Zero))
        .Event(0.62f, nameof(Shark.GenerateWaterSplashPosition1))
        .Event(1.2f, nameof(Shark.GenerateWaterSplashPosition2))
        .Event(1.85f, nameof(Shark.GenerateWaterSplashPosition3));

    // A slow circle that starts and ends where the bites leave the shark, nose along its path.
    static readonly AnimationClip Circling = CircleClip();

    static AnimationClip CircleClip()
    {
        const int Keys = 12;
        var positions = new (float, Vector3)[Keys + 1];
        var headings = new (float, Vector3)[Keys + 1];
        var centre = LurkPose - new Vector3(0f, 0f, CircleRadius);
        for (int i = 0; i <= Keys; i++)
        {
            float turn = i / (float)Keys, angle = turn * MathF.Tau, t = turn * CircleSeconds;
            float bob = 0.15f * MathF.Sin(angle * 2f);
            positions[i] = (t, centre + new Vector3(CircleRadius * MathF.Sin(angle), bob, CircleRadius * MathF.Cos(angle)));
            headings[i] = (t, new Vector3(0f, turn * 360f + 90f, 0f));
        }
        return AnimationClip.Create(Lurk, CircleSeconds, ClipWrapMode.Loop).Position("", positions).Rotation("", headings);
    }

    public static readonly Lazy<AnimatorController> Controller = new(() => AnimatorController.Create("Shark")
        .State(Lurk, Circling)
        .State(Shark.BiteFromBelowJump, Jump)
        .State(Shark.BiteFromBelowBottom, Bottom)
        .Default(Lurk)
        .Transition(Shark.BiteFromBelowJump, Lurk, t => t.AfterExitTime().Over(0.2f))
        .Transition(Shark.BiteFromBelowBottom, Lurk, t => t.AfterExitTime().Over(0.2f))
        .Build());
}
