/*
 * Fills the DISPLAY page with rows of two choices, each tied to a setter on a controller component
 * of the settings panel. The first four rows belong to a DisplaySettingController added here,
 * while the camera row goes to the PlaySettingController shared with the other settings pages.
 * Each row takes the same steps: heading, two buttons stored on the controller, listeners, then a
 * side note. The stored buttons are read back to attach the listeners, so the assignment has to
 * come first. Geometry and button looks come from SettingPanelBuilder.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Settings;

/// <summary>The settings' DISPLAY page: camera shake, screen flashes, the colour palette, pausing in the background, the battle camera's follow, and the game's version.</summary>
public static class DisplayPageBuilder
{
    /// <summary>
    /// Handed to OffOnRow as a function, which calls it with false for the left button and true for
    /// the right; both results must differ or the two buttons share a name.
    /// </summary>
    public static string ShakeButton(bool on) => on ? "Camera Shake On Button" : "Camera Shake Off Button";
    public static string FlashesButton(bool on) => on ? "Screen Flashes On Button" : "Screen Flashes Off Button";
    public static string PaletteButton(bool safe) => safe ? "Colour Blind Palette Button" : "Standard Palette Button";
    public static string PauseButton(bool on) => on ? "Pause In Background On Button" : "Pause In Background Off Button";
    public const string VersionText = "Settings Version Text";

    public static void Build(MenuPanelBuild build, Transform page)
    {
        // Added without looking for an existing one, so Build is meant to run once per panel; a
        // second run would add a second controller.
        var display = build.Panel.AddComponent<DisplaySettingController>();

        SettingPanelBuilder.Label(page, "CAMERA SHAKE", 0);
        (display._ShakeOffButton, display._ShakeOnButton) = SettingPanelBuilder.OffOnRow(page, ShakeButton, 0);
        display._ShakeOffButton.OnClick.AddListener(display, d => d.SetCameraShake(false));
        display._ShakeOnButton.OnClick.AddListener(display, d => d.SetCameraShake(true));
        Aside(page, "Camera Shake Note", "the view jolts when\nyour ship is hit", 0);

        SettingPanelBuilder.Label(page, "SCREEN FLASHES", 1);
        (display._FlashesOffButton, display._FlashesOnButton) = SettingPanelBuilder.OffOnRow(page, FlashesButton, 1);
        display._FlashesOffButton.OnClick.AddListener(display, d => d.SetScreenFlashes(false));
        display._FlashesOnButton.OnClick.AddListener(display, d => d.SetScreenFlashes(true));
        Aside(page, "Screen Flashes Note", "explosions and gun\nflashes toned down", 1);

        SettingPanelBuilder.Label(page, "COLOURS", 2);
        // Built with Option rather than OffOnRow because the labels are not OFF and ON; the false
        // choice still takes column 0 and the true one column 1, as in the other rows.
        display._StandardPaletteButton = SettingPanelBuilder.Option(page, PaletteButton(false), "STANDARD", 2, 0);
        display._SafePaletteButton = SettingPanelBuilder.Option(page, PaletteButton(true), "COLOUR-BLIND", 2, 1);
        display._StandardPaletteButton.OnClick.AddListener(display, d => d.SetColourBlindPalette(false));
        display._SafePaletteButton.OnClick.AddListener(display, d => d.SetColourBlindPalette(true));
        Aside(page, "Colours Note", "health bars and badges\nsafe for every eye", 2);

        SettingPanelBuilder.Label(page, "AUTO PAUSE", 3);
        (display._PauseOffButton, display._PauseOnButton) = SettingPanelBuilder.OffOnRow(page, PauseButton, 3);
        display._PauseOffButton.OnClick.AddListener(display, d => d.SetPauseInBackground(false));
        display._PauseOnButton.OnClick.AddListener(display, d => d.SetPauseInBackground(true));
        Aside(page, "Pause In Background Note", "a battle pauses when\nyou switch windows", 3);

        // The general and controls pages use the same controller and are built earlier, so it is
        // normally found here. Adding another one regardless would split the button references
        // over two components.
        var play = build.Panel.GetComponent<PlaySettingController>() ?? build.Panel.AddComponent<PlaySettingController>();
        SettingPanelBuilder.Label(page, "CAMERA FOLLOW", 4);
        (play._CameraFollowOffButton, play._CameraFollowOnButton) = SettingPanelBuilder.OffOnRow(page, SettingPanelBuilder.CameraFollowButton, 4);
        play._CameraFollowOffButton.OnClick.AddListener(play, p => p.SetCameraFollow(false));
        play._CameraFollowOnButton.OnClick.AddListener(play, p => p.SetCameraFollow(true));
        Aside(page, "Camera Follow Note", "the battle camera\nturns with your ship", 4);

        SettingPanelBuilder.Note(page, "Display Note", "The colours apply from the next screen that opens.", 5);
        // Note makes a box 1160 wide between the card's side margins, so aligning the text right
        // puts the version at the right margin, one row below the colours note.
        var version = SettingPanelBuilder.Note(page, VersionText, "BROADSIDE " + GameVersion.Label, 6);
        version.Alignment = TextAnchor.MiddleRight;
    }

    /// <summary>A muted two-line explanation to the right of a row's two choices.</summary>
    static void Aside(Transform page, string name, string value, int row) =>
        MenuWidgets.Caption(page, name, value, Theme.SmallFont, new Vector2(290f, 64f), Theme.TextMuted)
            .Pin(TopLeft, new Vector2(SettingPanelBuilder.ControlsX + 2 * (SettingPanelBuilder.OptionSize.X + 20f) + 10f, SettingPanelBuilder.RowY(row) - 5f))
            .Alignment = TextAnchor.MiddleLeft;
}
