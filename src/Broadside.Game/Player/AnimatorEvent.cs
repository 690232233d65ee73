using Broadside.Engine;

namespace Broadside.Game.Player;

using Enemy = Broadside.Game.Enemy.Enemy;

/// <summary>Receives animation-clip events on animated ships.</summary>
public sealed class AnimatorEvent : Component
{
    [NotCopied] Animator? _animator;

    protected override void OnCreate() => _animator = GetComponent<Animator>();

    public void ResetParameterOfAnimator()
    {
        if (_animator == null) return;
        _animator.SetBool(AnimationNames.BumpLeft, false);
        _animator.SetInteger(AnimationNames.DodgeDirection, 0);
    }

    /// <summary>The end of a sinking clip: removes a beaten enemy ship; the player's wreck stays.</summary>
    public void DestroyMe()
    {
        if (GetComponentInParent<PlayerShipManager>() != null) return;
        GetComponentInParent<Enemy>()?.DestroyMe();
    }
}
