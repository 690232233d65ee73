using System.Collections;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Menus;

/// <summary>
/// Shows and hides a panel by fading the alpha of its canvas group. Rates are alpha per second of
/// scaled game time, applied once a frame, so nothing fades while the game is paused.
/// </summary>
public sealed class Fade : Component
{
    const float SlowRate = 2f;
    const float FastRate = 10f;
    const float ManualRetryDelay = 3f;

    public bool _AutoFadeDownOnAwake;
    public bool _AutoFadeUpToDownOnAwake;
    public float _TimeToWaitBeforeFade;
    public bool _OnFade;

    [NotCopied] CanvasGroup? _canvasGroup;

    // Resolved on first use: other components may fade this panel before its own creation call.
    CanvasGroup Group => _canvasGroup ??= GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();

    protected override void OnCreate()
    {
        if (_AutoFadeDownOnAwake) StartTask(FadeDownAfter(_TimeToWaitBeforeFade));
        if (_AutoFadeUpToDownOnAwake) FadeMeUptoDown(_TimeToWaitBeforeFade);
    }

    public void FadeMeUp()
    {
        StopAllTasks();
        StartTask(FadeUp(SlowRate));
    }

    public void FadeMeDown()
    {
        StopAllTasks();
        StartTask(FadeDown(SlowRate, lockFirst: true));
    }

    public void FadeMeUpFast()
    {
        if (_OnFade) return;
        SetInteractive(true);
        StartTask(FadeUp(FastRate));
    }

    public void FadeMeDownFast()
    {
        if (_OnFade) return;
        StartTask(FadeDown(FastRate, lockFirst: false));
    }

    public void FadeMeUpManual(float rate)
    {
        if (_OnFade) StartTask(FadeUpAfter(ManualRetryDelay));
        else StartTask(FadeUp(rate));
    }

    public void FadeMeDownManual(float rate)
    {
        if (_OnFade) StartTask(FadeDownAfter(ManualRetryDelay));
        else StartTask(FadeDown(rate, lockFirst: true));
    }

    /// <summary>Ends any fade under way with the panel fully shown and taking presses.</summary>
    public void ShowAtOnce()
    {
        StopAllTasks();
        Group.Alpha = 1f;
        SetInteractive(true);
        _OnFade = false;
    }

    public void FadeMeUptoDown(float holdSeconds) => StartTask(AutoFade(holdSeconds));

    public void FadeMeDownThenDestroy() => StartTask(FadeDownThenDestroy());

    /// <summary>The timed pop-up: fade in, stay <paramref name="holdSeconds"/>, fade out.</summary>
    public IEnumerator AutoFade(float holdSeconds)
    {
        _OnFade = true;
        yield return Rise(SlowRate);
        SetInteractive(true);
        yield return Wait.Seconds(holdSeconds);
        yield return Fall(SlowRate);
        SetInteractive(false);
        _OnFade = false;
    }

    IEnumerator FadeUp(float rate)
    {
        _OnFade = true;
        yield return Rise(rate);
        SetInteractive(true);
        _OnFade = false;
    }

    // Most fade-outs lock the panel at once; the fast one only once it is gone.
    IEnumerator FadeDown(float rate, bool lockFirst)
    {
        _OnFade = true;
        if (lockFirst) SetInteractive(false);
        yield return Fall(rate);
        if (!lockFirst) SetInteractive(false);
        _OnFade = false;
    }

    IEnumerator FadeDownThenDestroy()
    {
        SetInteractive(false);
        yield return Fall(SlowRate);
        Destroy(GameObject);
    }

    IEnumerator FadeUpAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        FadeMeUp();
    }

    IEnumerator FadeDownAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        FadeMeDown();
    }

    IEnumerator Rise(float rate)
    {
        var group = Group;
        while (group.Alpha < 1f)
        {
            group.Alpha += rate * Time.FrameDelta;
            yield return null;
        }
    }

    IEnumerator Fall(float rate)
    {
        var group = Group;
        while (group.Alpha > 0f)
        {
            group.Alpha -= rate * Time.FrameDelta;
            yield return null;
        }
    }

    void SetInteractive(bool on)
    {
        Group.Interactable = on;
        Group.BlocksRaycasts = on;
    }
}
