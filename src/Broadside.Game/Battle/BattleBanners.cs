using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Battle;

/// <summary>
/// The battle's banners on "UI", under one canvas group: the general alert, the boss and wave banners
/// and the relic notice. Each can be shown, hidden, or shown for a while; a new message restarts the
/// banner's clock. The battle controller offers them to the rest of the battle.
/// </summary>
public sealed class BattleBanners : Component
{
    const float FoundRelicSeconds = 4f;

    // Authored.
    public CanvasGroup? _AlertCanvas;
    public Fade? _AlertPanel;
    public Fade? _BossAlertPanel;
    public Fade? _WaveAlertPanel;
    public Fade? _FoundRelicPanel;
    public Text? _AlertText;
    public Text? _BossAlertText;
    public Text? _WaveAlertText;
    public Text? _FoundRelicText;

    // The timed show last started on each banner.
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

    /// <summary>Shows or hides every banner at once (they stay hidden once the battle has ended).</summary>
    public void SetAlertCanvas(bool enable)
    {
        if (_AlertCanvas == null) return;
        _AlertCanvas.Alpha = enable ? 1f : 0f;
        _AlertCanvas.Interactable = enable;
        _AlertCanvas.BlocksRaycasts = enable;
    }

    static void ShowBanner(Fade? panel, Text? text, string message)
    {
        text.SetText(message);
        panel?.FadeMeUp();
    }

    static void AutoShowBanner(Fade? panel, Text? text, string message, float holdSeconds, ref TaskHandle? running)
    {
        text.SetText(message);
        if (panel == null) return;
        panel.StopTask(running);
        running = panel.StartTask(panel.AutoFade(holdSeconds));
    }
}
