/*
 * Shows the ship's health on its own canvas or, for a boss, on the shared boss bar. Damage updates
 * the main bar and text at once, while the fixed step lets a second bar trail behind until capture
 * begins and takes over that step.
 */
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Enemy;

public sealed partial class Enemy
{
    [NotCopied] CanvasGroup? _enemyCanvasGroup;
    [NotCopied] Fade? _bossBarFade;

    [NotCopied] HealthPointText _healthText;

    /// <summary>
    /// A maximum of 0 gives an empty bar instead of a division by zero.
    /// </summary>
    float HealthShare => _MaxHealthPoint > 0 ? _HealthPoint / _MaxHealthPoint : 0f;

    void LookUpDisplay()
    {
        _enemyCanvasGroup = _EnemyCanvas?.GetComponent<CanvasGroup>();
        LookUpCapturePanel();
    }

    void UpdateHealthDisplay()
    {
        if (_HealthPointBar != null) _HealthPointBar.FillAmount = HealthShare;
        _healthText.Show(_HealthPointText, _HealthPoint, _MaxHealthPoint);
    }

    void ShowEnemyCanvas()
    {
        if (IsBoss)
        {
            // Only a successful lookup is kept; if the bar is not found, the next hit searches
            // again.
            _bossBarFade ??= FindObject(ObjectNames.BossHealthPointBar)?.GetComponent<Fade>();
            _bossBarFade?.FadeMeUp();
        }
        else if (_enemyCanvasGroup != null && _enemyCanvasGroup.Alpha < 1) _enemyCanvasGroup.Alpha = 1;
    }

    protected override void OnFixedUpdate()
    {
        if (!_CaptureActivated) FollowHealthBar();
        else if (!_CaptureSuccess) UpdateCapture();
    }

    void FollowHealthBar()
    {
        if (_HealthPointFollowBar == null) return;
        float target = HealthShare;
        if (_HealthPointFollowBar.FillAmount != target)
            _HealthPointFollowBar.FillAmount += (target - _HealthPointFollowBar.FillAmount) * 0.05f;
    }
}
