/*
 * Measures the offset to the player once at start, so the authored placing decides the framing,
 * then on each fixed step snaps to player plus offset or closes part of the gap.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.Camera;

/// <summary>Follows the player with a fixed offset, smoothly or rigidly, optionally stopping sideways beyond a limit.</summary>
public sealed class CameraTracking : Component
{
    public GameObject? player;
    public Vector3 offset;
    public bool _Smooth = true;
    public bool _SpaceLimit;
    public float _MaxSpace = 100f;
    public float _CameraSpeed = 1f;

    protected override void OnStart()
    {
        if (player.Exists()) offset = Transform.Position - player!.Transform.Position;
    }

    protected override void OnFixedUpdate()
    {
        if (!player.Exists()) return;
        var target = player!.Transform.Position;
        if (!_Smooth)
        {
            Transform.Position = target + offset;
            return;
        }

        float factor = Math.Clamp(_CameraSpeed * Time.DeltaTime, 0f, 1f);
        var own = Transform.Position;
        // Reached only in smooth mode. With _MaxSpace 100, a player at X 100 or -100 already
        // counts as beyond; the goal then takes the camera's own X, so only Y and Z keep
        // following.
        bool beyondLimit = _SpaceLimit && (target.X >= _MaxSpace || target.X <= -_MaxSpace);
        var goal = beyondLimit
            ? new Vector3(own.X, target.Y + offset.Y, target.Z + offset.Z)
            : target + offset;
        Transform.Position = Vector3.Lerp(own, goal, factor);
    }
}
