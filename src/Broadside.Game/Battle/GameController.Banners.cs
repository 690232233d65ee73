/*
 * Gives the rest of the battle one place to switch the banners, the destination sign and the
 * controls panel. Banner calls pass straight to the BattleBanners component that
 * LookUpSceneObjects found beside this controller, and do nothing when there is none. The controls
 * panel also stops and restarts game time.
 */
namespace Broadside.Game.Battle;

public sealed partial class GameController
{
    public void AlertPanelOn(string alertText) => _banners?.AlertPanelOn(alertText);
    public void AlertPanelOff() => _banners?.AlertPanelOff();
    public void AlertPanelAutoOnOff(string alertText, float timeToFade) => _banners?.AlertPanelAutoOnOff(alertText, timeToFade);
    public void BossAlertPanelOn(string alertText) => _banners?.BossAlertPanelOn(alertText);
    public void BossAlertPanelOff() => _banners?.BossAlertPanelOff();
    public void BossPanelAutoOnOff(string alertText, float timeToFade) => _banners?.BossPanelAutoOnOff(alertText, timeToFade);
    public void WaveAlertPanelOn(string alertText) => _banners?.WaveAlertPanelOn(alertText);
    public void WaveAlertPanelOff() => _banners?.WaveAlertPanelOff();
    public void WavePanelAutoOnOff(string alertText, float timeToFade) => _banners?.WavePanelAutoOnOff(alertText, timeToFade);
    public void FoundRelicPanelOn() => _banners?.FoundRelicPanelOn();
    public void SetAlertCanvas(bool enable) => _banners?.SetAlertCanvas(enable);

    public void SetDestinationSign(bool enable) => _DestinationSign?.SetActive(enable);

    /// <summary>
    /// WaitToStart opens this in the tutorial; the time scale then stays 0 until
    /// HideControlsSelectionPanel sets it to 1.
    /// </summary>
    public void ShowControlsSelectionPanel()
    {
        _ControlsSeletionPanel?.SetBool(AnimationNames.PanelOn, true);
        Time.TimeScale = 0f;
    }

    public void HideControlsSelectionPanel()
    {
        Time.TimeScale = 1f;
        _ControlsSeletionPanel?.SetBool(AnimationNames.PanelOn, false);
    }
}
