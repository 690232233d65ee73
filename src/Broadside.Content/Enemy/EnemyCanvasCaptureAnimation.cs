/*
 * Builds the animator controller that each enemy's capture panel carries, where one integer alone
 * chooses between three scale clips.
 */
using Broadside.Engine;

namespace Broadside.Content.Enemy;

/// <summary>The capture panel's state machine on the integer "CaptureProgress": 0 waiting, 1 capturing (a pulse), 2 captured (a pop).</summary>
static class EnemyCanvasCaptureAnimation
{
    public const string Progress = AnimationNames.CaptureProgress;

    /// <summary>
    /// Built on the first read of Value, then the same controller serves every hull's panel.
    /// </summary>
    public static readonly Lazy<AnimatorController> Controller = new(Build);

    static AnimatorController Build()
    {
        var waiting = AnimationClip.Create("Capture Waiting", 1f).Scale("", (0f, 1f), (1f, 1f));
        // The pulse begins and ends at scale 1, so it repeats without a jump; it peaks at 1.08
        // halfway, 0.4 of 0.8 seconds in.
        var capturing = AnimationClip.Create("Capture Capturing", 0.8f).Looping()
            .Scale("", (0f, 1f), (0.4f, 1.08f), (0.8f, 1f)).EaseInOut();
        var captured = AnimationClip.Create("Capture Success", 0.5f)
            .Scale("", (0f, 1f), (0.2f, 1.25f), (0.5f, 1.1f)).EaseInOut();

        // Each state is entered from any other, so the integer may go straight from 2 back to 0.
        return AnimatorController.Create("Capture Panel")
            .Int(Progress)
            .State(waiting.Name, waiting)
            .State(capturing.Name, capturing)
            .State(captured.Name, captured)
            .Default(waiting.Name)
            .FromAnyState(waiting.Name, t => t.WhenEquals(Progress, 0).Over(0.2f))
            .FromAnyState(capturing.Name, t => t.WhenEquals(Progress, 1).Over(0.2f))
            .FromAnyState(captured.Name, t => t.WhenEquals(Progress, 2).Over(0.1f))
            .Build();
    }
}
