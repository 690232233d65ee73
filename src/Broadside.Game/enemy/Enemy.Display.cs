/*
 * Shows an enemy's health. UpdateHealthDisplay sets the main bar and text at once, while the
 * follow bar trails behind in fixed updates until a capture is activated; those updates then drive
 * the capture until it succeeds. LookUpDisplay must run before ShowEnemyCanvas can reveal an
 * ordinary enemy's canvas; a boss uses the scene's shared bar instead.
 */
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game;

public sealed partial class Enemy
{
    [NotCopied] CanvasGroup? _enemyCanvasGroup;
    [NotCopied] Fade? _bossBarFade;

    // What the text shows now, so it is rebuilt only when a shown number changes.
    [NotCopied] int _shownHealth = int.MinValue, _shownMaxHealth = int.MinValue;

    float HealthShare => _MaxHealthPoint > 0 ? _HealthPoint / _MaxHealthPoint : 0f;

    void LookUpDisplay()
    {
        _enemyCanvasGroup = _EnemyCanvas?.GetComponent<CanvasGroup>();
        LookUpCapturePanel();
    }

    void UpdateHealthDisplay()
    {
        if (_HealthPointBar != null) _HealthPointBar.FillAmount = HealthShare;
        if (_HealthPointText == null) return;
        // Rounded down, so 0.6 health reads "HP 0" while the bar still shows a sliver.
        int health = (int)MathF.Floor(_HealthPoint), max = (int)MathF.Floor(_MaxHealthPoint);
        if (health == _shownHealth && max == _shownMaxHealth) return;
        _shownHealth = health;
        _shownMaxHealth = max;
        _HealthPointText.Value = "HP " + health + "/" + max;
    }

    void ShowEnemyCanvas()
    {
        if (IsBoss)
        {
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
        // Closes 5 % of the gap per step: from 1 towards 0.5 it goes to 0.975, then 0.95125.
        if (_HealthPointFollowBar.FillAmount != target)
            _HealthPointFollowBar.FillAmount += (target - _HealthPointFollowBar.FillAmount) * 0.05f;
    }
}
