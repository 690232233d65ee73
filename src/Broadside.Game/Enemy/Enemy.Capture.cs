/*
 * Runs the capture of an enemy ship by a player who stays near it. ActivateCapture swaps the
 * health panel for the capture panel; UpdateCapture then eases the bar and lets OnCapture count
 * _TimerCooldown down, and at zero OnCaptureSuccess shows and records the prize.
 * LookUpCapturePanel must run before these, because it fills the component fields they use, and a
 * component left null is skipped.
 */
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Enemy;

public sealed partial class Enemy
{
    public const float CaptureRange = 120f;
    const string CaptureProgress = AnimationNames.CaptureProgress;

    [NotCopied] CanvasGroup? _healthPanelGroup, _capturePanelGroup;
    [NotCopied] Animator? _captureAnimator;
    [NotCopied] AudioSource? _captureAudio;

    void LookUpCapturePanel()
    {
        _healthPanelGroup = _HealthPointPanel?.GetComponent<CanvasGroup>();
        _capturePanelGroup = _CapturePanel?.GetComponent<CanvasGroup>();
        _captureAnimator = _CapturePanel?.GetComponent<Animator>();
        _captureAudio = _CapturePanel?.GetComponent<AudioSource>();
    }

    void ActivateCapture()
    {
        _CaptureActivated = true;
        if (_healthPanelGroup != null) _healthPanelGroup.Alpha = 0;
        if (_capturePanelGroup != null) _capturePanelGroup.Alpha = 1;
        _CaptureRadius?.SetActive(true);
    }

    void UpdateCapture()
    {
        if (_CaptureBar != null && _CaptureCooldown > 0)
        {
            // The timer runs down while the bar fills: with a cooldown of 10 and 4 left the target
            // is 0.6. The check above prevents a division by zero.
            float target = 1 - _TimerCooldown / _CaptureCooldown;
            // Closes a fifth of the gap per call, so from 0.5 toward 0.6 the bar moves to 0.52.
            if (_CaptureBar.FillAmount != target) _CaptureBar.FillAmount += (target - _CaptureBar.FillAmount) * 0.2f;
        }
        OnCapture();
    }

    /// <summary>The player must stay within range for the whole cooldown; time spent away is kept, not lost.</summary>
    void OnCapture()
    {
        if (_Player == null) return;
        if (HorizontalDistance(_Player.Transform.Position, Transform.Position) <= CaptureRange)
        {
            _TimerCooldown -= Time.DeltaTime;
            // The flag limits the label, animator and sound changes to the moment the player
            // enters or leaves range.
            if (!_Capturing)
            {
                _Capturing = true;
                SetCaptureStatus("CAPTURING", 1);
                if (_captureAudio != null && !_captureAudio.IsPlaying) _captureAudio.Play();
            }
            if (_TimerCooldown <= 0) OnCaptureSuccess();
        }
        else if (_Capturing)
        {
            _Capturing = false;
            SetCaptureStatus("CAPTURE", 0);
            _captureAudio?.Stop();
        }
    }

    void OnCaptureSuccess()
    {
        // UpdateCapture and OnCapture do not read these flags, so the caller must heed them:
        // another call in range with the timer spent would award the ship again.
        _CaptureActivated = false;
        _CaptureSuccess = true;
        SetCaptureStatus("SUCCESS", 2);
        // The eased bar still trails its target here, so it is filled outright.
        if (_CaptureBar != null) _CaptureBar.FillAmount = 1;

        var record = _shipManager?._EnemyShip?.GetComponent<ShipData>();
        string shipName = record?._ShipName ?? "";
        SetSceneText(ObjectNames.ShipNameText, shipName);
        SetSceneText(ObjectNames.ShipDescriptionText, "Receive " + shipName);
        FindObject(ObjectNames.ShipReceivePanel)?.GetComponent<Fade>()?.FadeMeUptoDown(3);
        if (record != null)
        {
            string key = ProfileKeys.ShipLevel(record._ShipNumber);
            // Adds one to the stored level of this ship number; without a PlayerData nothing is
            // saved, though the panel is still shown.
            Engine.Single<PlayerData>()?.SaveInt(key, Saturating.Add(Engine.Store.GetInt(key), 1));
        }
        if (!TutorialScene.IsLoaded(Engine)) CaptainsLog.MerchantCaptured(Engine.Store);
        _CaptureRadius?.SetActive(false);
        // Both sounds share one source, so the capture sound is stopped before the success sound
        // starts.
        _captureAudio?.Stop();
        if (_CaptureSuccessSFX != null) _captureAudio?.PlayOneShot(_CaptureSuccessSFX);
    }

    void SetCaptureStatus(string status, int progress)
    {
        if (_CaptureStatusText != null) _CaptureStatusText.Value = status;
        _captureAnimator?.SetInteger(CaptureProgress, progress);
    }

    void SetSceneText(string objectName, string value)
    {
        var text = FindObject(objectName)?.GetComponent<Text>();
        if (text != null) text.Value = value;
    }
}
