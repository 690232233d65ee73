using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Player;

using Camera = Broadside.Engine.Camera;

/// <summary>
/// Steering from the keyboard and the gamepad's stick: the player target is put ahead of the ship, the way
/// the player points. The stick points on the screen; the keys by the ship (W ahead, S about, A and D to
/// port and starboard) unless the profile has them read by the screen too.
/// </summary>
public sealed partial class PlayerMoving
{
    /// <summary>How far ahead of the ship the keys and the stick put the player target.</summary>
    public const float KeySteeringLead = 40f;
    /// <summary>Below this time scale (a conversation, the pause) the keys steer nothing and the arrows move the focus.</summary>
    const float SteeringTimeScale = 0.1f;

    [NotCopied] bool _keysSteering;
    [NotCopied] UIFocusSystem? _focus;
    [NotCopied] Camera? _viewCamera;
    [NotCopied] int _keySteering;

    bool SailingUnderCommand => !Engine.Battle()._GameEnd && Time.TimeScale > SteeringTimeScale && _player is not { _PlayerDie: true };

    protected override void OnUpdate()
    {
        bool sailing = SailingUnderCommand;
        _focus ??= UIFocusSystem.Of(Engine);
        if (_focus != null) _focus.ArrowKeysClaimed = sailing;
        var steer = sailing ? GameControls.Steering(Engine) : Vector2.Zero;
        _keysSteering = steer != Vector2.Zero;
        if (!_keysSteering) return;
        if (_keySteering == 0) ReadKeySteering();
        if (_keySteering == KeySteeringChoice.ByShip && !GameControls.StickTilted(Input)) SteerByShip(steer);
        else SteerToward(steer);
    }

    /// <summary>Takes the steering keys' scheme from the profile again (after a choice on the pause panel).</summary>
    public void ReadKeySteering() => _keySteering = KeySteeringChoice.Read(Engine);

    /// <summary>
    /// Puts the player target <see cref="KeySteeringLead"/> from the ship in the direction <paramref name="steer"/>
    /// points in the ship's own frame: y ahead, x to starboard. Straight astern leans a little to starboard,
    /// so the ship comes about one way rather than hesitating between two.
    /// </summary>
    public void SteerByShip(Vector2 steer)
    {
        if (_PlayerTarget == null || steer == Vector2.Zero) return;
        var forward = Transform.Forward with { Y = 0f };
        forward = forward.LengthSquared() > 1e-8f ? Vector3.Normalize(forward) : Vector3.UnitZ;
        var starboard = new Vector3(forward.Z, 0f, -forward.X);
        if (steer.X == 0f && steer.Y < 0f) steer = new Vector2(0.25f, steer.Y);
        var direction = Vector3.Normalize(forward * steer.Y + starboard * steer.X);
        var ship = Transform.Position;
        var target = _PlayerTarget.Transform;
        target.Position = (ship + direction * KeySteeringLead) with { Y = target.Position.Y };
    }

    /// <summary>
    /// Puts the player target <see cref="KeySteeringLead"/> ahead of the ship in the direction
    /// <paramref name="steer"/> points on the screen (x to the right, y up), whatever way the camera looks.
    /// </summary>
    public void SteerToward(Vector2 steer)
    {
        if (_PlayerTarget == null || steer == Vector2.Zero) return;
        var ship = Transform.Position;
        var direction = WorldDirection(ship, steer);
        var target = _PlayerTarget.Transform;
        target.Position = (ship + direction * KeySteeringLead) with { Y = target.Position.Y };
    }

    /// <summary>The sea direction that shows on the screen as <paramref name="steer"/>: solved from how the world's x and z axes show at the ship.</summary>
    Vector3 WorldDirection(Vector3 ship, Vector2 steer)
    {
        if (_viewCamera is not { IsActiveAndEnabled: true }) _viewCamera = Camera.Main(Engine);
        if (_viewCamera != null)
        {
            var at = ScreenOf(_viewCamera, ship);
            var x = ScreenOf(_viewCamera, ship + Vector3.UnitX) - at;
            var z = ScreenOf(_viewCamera, ship + Vector3.UnitZ) - at;
            var wanted = new Vector2(steer.X, -steer.Y); // the screen's y grows downward
            float det = x.X * z.Y - x.Y * z.X;
            if (MathF.Abs(det) > 1e-6f)
            {
                float a = (wanted.X * z.Y - wanted.Y * z.X) / det;
                float b = (x.X * wanted.Y - x.Y * wanted.X) / det;
                var world = new Vector3(a, 0f, b);
                if (world.LengthSquared() > 1e-12f) return Vector3.Normalize(world);
            }
        }
        // No view to go by: up is ahead (+z), right is +x.
        return Vector3.Normalize(new Vector3(steer.X, 0f, steer.Y));
    }

    static Vector2 ScreenOf(Camera camera, Vector3 world)
    {
        var p = camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }
}
