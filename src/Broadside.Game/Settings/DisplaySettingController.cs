using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Settings;

/// <summary>
/// The DISPLAY page's rows, each an OFF / ON pair (STANDARD / COLOUR-BLIND SAFE for the colours) whose
/// choice in force is the greyed one. Written to the profile at once; the palette shows from the next scene.
/// </summary>
public sealed class DisplaySettingController : Component
{
    public Button? _ShakeOffButton, _ShakeOnButton;
    public Button? _FlashesOffButton, _FlashesOnButton;
    public Button? _StandardPaletteButton, _SafePaletteButton;
    public Button? _PauseOffButton, _PauseOnButton;

    protected override void OnCreate() => Redraw();

    public void SetCameraShake(bool on) => Set(ProfileKeys.CameraShake, on);
    public void SetScreenFlashes(bool on) => Set(ProfileKeys.ScreenFlashes, on);
    public void SetColourBlindPalette(bool on) => Set(ProfileKeys.ColourPalette, on);
    public void SetPauseInBackground(bool on) => Set(ProfileKeys.PauseInBackground, on);

    void Set(string key, bool on)
    {
        ViewOptions.Set(Engine.Store, key, on);
        ViewOptions.Apply(Engine);
        Redraw();
    }

    void Redraw()
    {
        var store = Engine.Store;
        Show(_ShakeOffButton, _ShakeOnButton, ViewOptions.CameraShake(store));
        Show(_FlashesOffButton, _FlashesOnButton, ViewOptions.ScreenFlashes(store));
        Show(_StandardPaletteButton, _SafePaletteButton, ViewOptions.ColourBlindPalette(store));
        Show(_PauseOffButton, _PauseOnButton, ViewOptions.PauseInBackground(store));
    }

    static void Show(Button? first, Button? second, bool secondInForce)
    {
        if (first != null) first.Interactable = secondInForce;
        if (second != null) second.Interactable = !secondInForce;
    }
}
