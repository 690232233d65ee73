using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Settings;

/// <summary>
/// The graphics quality and frame-rate buttons of the settings panel and of the first-start graphics
/// choice. Quality sets the shadow distance at once (and the decorations of the next scene); the frame
/// rate takes effect when the next scene starts. The button of the current choice is the one greyed out.
/// </summary>
public sealed class GraphicSettingController : Component
{
    const int Performance = GraphicQuality.Performance, Beautiful = GraphicQuality.Beautiful, Fantastic = GraphicQuality.Fantastic;
    public static readonly int[] FrameRates = [30, 45, 60];

    public Button? _GraphicButton1;
    public Button? _GraphicButton2;
    public Button? _GraphicButton3;
    public Button? _FramerateButton1;
    public Button? _FramerateButton2;
    public Button? _FramerateButton3;

    protected override void OnCreate()
    {
        var store = Engine.Store;
        if (!store.HasKey(ProfileKeys.GraphicSetting)) store.SetInt(ProfileKeys.GraphicSetting, Performance);
        ChangeGraphicSetting(store.GetInt(ProfileKeys.GraphicSetting));
        if (!store.HasKey(ProfileKeys.TargetFramerate)) store.SetInt(ProfileKeys.TargetFramerate, TargetFrameRate.DesktopDefault);
        ChangeTargetFramerate(store.GetInt(ProfileKeys.TargetFramerate));
    }

    /// <summary>Any tier but 1 and 3 counts as 2.</summary>
    public void ChangeGraphicSetting(int tier)
    {
        tier = tier is Performance or Fantastic ? tier : Beautiful;
        Engine.Render.ShadowDistance = GraphicQuality.ShadowDistance(tier);
        Engine.Store.SetInt(ProfileKeys.GraphicSetting, tier);
        Redraw(_GraphicButton1, tier != Performance);
        Redraw(_GraphicButton2, tier != Beautiful);
        Redraw(_GraphicButton3, tier != Fantastic);
    }

    public void ChangeTargetFramerate(int framesPerSecond)
    {
        Engine.Store.SetInt(ProfileKeys.TargetFramerate, framesPerSecond);
        Redraw(_FramerateButton1, framesPerSecond != FrameRates[0]);
        Redraw(_FramerateButton2, framesPerSecond != FrameRates[1]);
        Redraw(_FramerateButton3, framesPerSecond != FrameRates[2]);
    }

    static void Redraw(Button? button, bool interactable)
    {
        if (button != null) button.Interactable = interactable;
    }
}
