/*
 * Assembles a root object that is the destination itself and a child ring that only shows it. The
 * root carries the target and raycast components, and Build returns both so that the rig builder
 * can link them to the steering. The ring has its own animator, so its pulsing scale leaves the
 * root alone.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Player;

/// <summary>"Player Target": the point on the sea the ship sails to, its marker, and the touch-to-sea input.</summary>
static class PlayerTargetBuilder
{
    public const string Name = ObjectNames.PlayerTarget;
    public const string MarkerName = "Player Target Marker";

    static readonly AnimationClip Idle = AnimationClip.Create("PlayerTarget-Idle", 1.6f, ClipWrapMode.Loop)
        .Scale("", (0f, 1f), (0.8f, 1.08f), (1.6f, 1f)).EaseInOut();

    /// <summary>
    /// Shrinks from 1.6 to 1, the scale at which the idle pulse begins, so the handover has no
    /// jump. No transition leads here; the state has to be started by name.
    /// </summary>
    static readonly AnimationClip Active = AnimationClip.Create(AnimationNames.PlayerTargetActive, 0.35f)
        .Scale("", (0f, 1.6f), (0.35f, 1f)).EaseInOut();

    static readonly Lazy<AnimatorController> MarkerAnimator = new(() => AnimatorController.Create(MarkerName)
        .State(Idle.Name, Idle)
        .State(Active.Name, Active)
        .Transition(Active.Name, Idle.Name, t => t.AfterExitTime())
        .Build());

    public static (PlayerTarget Target, RaycastController Input) Build(Scene scene)
    {
        var root = scene.CreateObject(Name);
        var marker = scene.CreateObject(MarkerName, root.Transform);
        marker.Transform.LocalPosition = new Vector3(0, 0.3f, 0);
        MeshRenderer.AddTo(marker, PlayerMeshes.TargetRing.Value, PlayerMeshes.Marker.Value).CastShadows = false;
        var animator = marker.AddComponent<Animator>();
        animator.Controller = MarkerAnimator.Value;

        var target = root.AddComponent<PlayerTarget>();
        target._PlayerTarget = marker;
        var input = root.AddComponent<RaycastController>();
        // The input gets the root, not the ring: moving the root carries the ring along.
        input._PlayerTarget = root;
        input._PlayerTargetAnimator = animator;
        return (target, input);
    }
}
