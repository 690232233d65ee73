/*
 * Turns a press and release of pointer button 0 into one swipe direction, which lasts for a single
 * update. The press position is kept across frames until the release, when the offset between the
 * two is classified. An instance registers for engine-wide lookup only if the slot is vacant when
 * it starts.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.Player;

/// <summary>A swipe detector any component can query through <c>Engine.Single&lt;SwipeManager&gt;()</c>.</summary>
public sealed class SwipeManager : Component
{
    public float _SwipeResistanceX = 100f;
    public float _SwipeResistanceY = 100f;
    public SwipeDirection Direction;

    Vector2 _pressPosition;

    protected override void OnStart()
    {
        if (SingleInstance.IsVacant(Engine.Single<SwipeManager>(), Engine)) Engine.Singles().Set(this);
    }

    protected override void OnUpdate()
    {
        Direction = SwipeDirection.None;
        var input = Input;
        if (input.GetPointerButtonDown(0)) _pressPosition = input.PointerPosition;
        if (!input.GetPointerButtonUp(0)) return;

        // Press minus release, with y measured upward as on the screen the player sees.
        var release = input.PointerPosition;
        var swipe = new Vector2(_pressPosition.X - release.X, release.Y - _pressPosition.Y);
        // X is tested first, so it wins even when Y moved further: press (400, 300), release (250,
        // 480) gives (150, 180), hence Left. A move of exactly the resistance stays None.
        if (swipe == Vector2.Zero) Direction = SwipeDirection.Center;
        else if (MathF.Abs(swipe.X) > _SwipeResistanceX) Direction = swipe.X < 0 ? SwipeDirection.Right : SwipeDirection.Left;
        else if (MathF.Abs(swipe.Y) > _SwipeResistanceY) Direction = swipe.Y < 0 ? SwipeDirection.Up : SwipeDirection.Down;
    }

    /// <summary>
    /// Needs every bit of the argument, so Center (5) also answers true for Left (1) and Up (4).
    /// </summary>
    public bool IsSwiping(SwipeDirection dir) => (Direction & dir) == dir;
}
