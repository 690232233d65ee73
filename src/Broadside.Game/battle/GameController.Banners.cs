/*
 * Shows and hides the battle's message banners, the destination sign, the alert canvas and the
 * controls selection panel. A banner is a Fade panel with a Text: the On methods fade it up with
 * no timer, the Off methods fade it down, and the timed ones run AutoFade as a task on the panel.
 * Each timed banner keeps its task handle in a field of its own, so banners of different kinds run
 * side by side.
 */
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game;

public sealed partial class GameController
{
    const float FoundRelicSeconds = 4f;

    // The timed show last started on each banner, so a new message restarts the banner's clock.
    [NotCopied] TaskHandle? _alertAutoFade, _bossAutoFade, _waveAutoFade, _relicAutoFade;

    public void AlertPanelOn(string alertText) => ShowBanner(_AlertPanel, _AlertText, alertText);
    public void AlertPanelOff() => _AlertPanel?.FadeMeDown();
    public void AlertPanelAutoOnOff(string alertText, float timeToFade) =>
        AutoShowBanner(_AlertPanel, _AlertText, alertText, timeToFade, ref _alertAutoFade);

    public void BossAlertPanelOn(string alertText) => ShowBanner(_BossAlertPanel, _BossAlertText, alertText);
    public void BossAlertPanelOff() => _BossAlertPanel?.FadeMeDown();
    public void BossPanelAutoOnOff(string alertText, float timeToFade) =>
        AutoShowBanner(_BossAlertPanel, _BossAlertText, alertText, timeToFade, ref _bossAutoFade);

    public void WaveAlertPanelOn(string alertText) => ShowBanner(_WaveAlertPanel, _WaveAlertText, alertText);
    public void WaveAlertPanelOff() => _WaveAlertPanel?.FadeMeDown();
    public void WavePanelAutoOnOff(string alertText, float timeToFade) =>
        AutoShowBanner(_WaveAlertPanel, _WaveAlertText, alertText, timeToFade, ref _waveAutoFade);

    public void FoundRelicPanelOn() =>
        AutoShowBanner(_FoundRelicPanel, _FoundRelicText, "Relic found", FoundRelicSeconds, ref _relicAutoFade);

    public void SetDestinationSign(bool enable) => _DestinationSign?.SetActive(enable);

    public void SetAlertCanvas(bool enable)
    {
        // Input follows the alpha, because a canvas at alpha 0 could otherwise still catch clicks
        // meant for what lies under it.
        if (_AlertCanvas == null) return;
        _AlertCanvas.Alpha = enable ? 1f : 0f;
        _AlertCanvas.Interactable = enable;
        _AlertCanvas.BlocksRaycasts = enable;
    }

    public void ShowControlsSelectionPanel()
    {
        _ControlsSeletionPanel?.SetBool("PanelOn", true);
        // HideControlsSelectionPanel must follow, as it sets the time scale back to 1.
        Time.TimeScale = 0f;
    }

    public void HideControlsSelectionPanel()
    {
        Time.TimeScale = 1f;
        _ControlsSeletionPanel?.SetBool("PanelOn", false);
    }

    static void ShowBanner(Fade? panel, Text? text, string message)
    {
        SetText(text, message);
        panel?.FadeMeUp();
    }

    static void AutoShowBanner(Fade? panel, Text? text, string message, float holdSeconds, ref TaskHandle? running)
    {
        SetText(text, message);
        if (panel == null) return;
        // With a hold of 4 seconds, a message that comes 3 seconds in would be faded out by the
        // old task about a second later.
        panel.StopTask(running);
        running = panel.StartTask(panel.AutoFade(holdSeconds));
    }
}
