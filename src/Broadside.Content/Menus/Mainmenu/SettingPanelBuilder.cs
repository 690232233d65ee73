/*
 * Builds the settings card, one row per setting, and joins it to the controllers that do the work.
 * Build adds an audio, a graphics and a play controller to the panel, makes each row with Label
 * and either Option or Switch, and points the clicks at the matching controller. It also hands the
 * controllers the buttons, signs and status texts they need. No setting is read or stored here.
 * Row and column numbers fix every position, so a row's label and controls must be given the same
 * row number.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.HudLayout;

namespace Broadside.Content;

/// <summary>
/// "Setting Panel": sound and music switches, the three graphics qualities and frame rates, the battle
/// camera's follow, the steering scheme and full screen, one row each. The chosen option of a row is
/// the gold one (it cannot be pressed again).
/// </summary>
public static class SettingPanelBuilder
{
    public const string SoundSwitch = "Sound Switch Button";
    public const string MusicSwitch = "BGM Switch Button";
    public const string SoundStatus = "Sound Status Text";
    public const string MusicStatus = "BGM Status Text";
    public const string CameraFollowButton = "Camera Follow Button";
    public const string FullScreenButton = "Full Screen Button";
    public const string TouchControlsButton = "Touch Controls Button";
    public const string ButtonControlsButton = "Button Controls Button";
    /// <summary>
    /// Tiers count from 1, so the names end in 1 to 3.
    /// </summary>
    public static string GraphicButton(int tier) => "Graphic Button " + tier;
    public static string FramerateButton(int index) => "Framerate Button " + index;

    /// <summary>
    /// Indexed by tier minus one, in the same order as the graphics buttons.
    /// </summary>
    static readonly string[] Qualities = ["PERFORMANCE", "BEAUTIFUL", "FANTASTIC"];
    /// <summary>
    /// Offsets from the card's top left corner, with y negative downwards. Rows are 96 apart and
    /// controls 74 high, which leaves 22 between them.
    /// </summary>
    const float RowTop = -160f, RowStep = 96f, LabelX = 70f, ControlsX = 470f;
    static readonly Vector2 OptionSize = new(250f, 74f);

    public static void Build(MenuPanelBuild build)
    {
        var card = MenuWidgets.Card(build.Body, "Setting Card", new Vector2(1300f, 860f), "SETTINGS").Pin(Centre, new Vector2(0f, -62f));
        var t = card.Transform;

        Label(t, "SOUND", 0);
        var sound = Switch(t, SoundSwitch, SoundStatus, 0);
        Label(t, "MUSIC", 1);
        var music = Switch(t, MusicSwitch, MusicStatus, 1);
        var audio = build.Panel.AddComponent<AudioController>();
        // Despite its name this field takes the speaker sign's object, not the button; the same
        // goes for the music field below.
        audio._SoundSwitchButton = sound.Sign;
        audio._SoundStatusText = sound.Status;
        audio._BGMSwitchButton = music.Sign;
        audio._BGMStatusText = music.Status;
        audio._UnmuteSign = Sprite.Icon("Sound On Sign", "speaker");
        audio._MuteSign = Sprite.Icon("Sound Off Sign", "speaker_off");
        // The music source lives in the scene, not in this panel, and is looked up even if its
        // object is inactive.
        audio._BGMSourceScipt = build.Scene.FindComponent<BGMSource>(includeInactive: true);
        sound.Button.OnClick.AddListener(audio, a => a.OnClickMuteSwitch());
        music.Button.OnClick.AddListener(audio, a => a.OnClickMuteBGMSwitch());

        var graphics = build.Panel.AddComponent<GraphicSettingController>();
        Label(t, "GRAPHICS", 2);
        var qualityButtons = new Button[3];
        for (int i = 0; i < 3; i++)
        {
            // A for loop has one i for all its rounds, so a listener capturing i would see 3 after
            // the loop. This copy keeps 1, 2 or 3 for its own button.
            int tier = i + 1;
            qualityButtons[i] = Option(t, GraphicButton(tier), Qualities[i], 2, i);
            qualityButtons[i].OnClick.AddListener(graphics, g => g.ChangeGraphicSetting(tier));
        }
        Label(t, "FRAME RATE", 3);
        var rateButtons = new Button[3];
        for (int i = 0; i < 3; i++)
        {
            // The value itself, not its index, goes into both the label and the listener, so the
            // two can't disagree. FrameRates must hold at least three entries.
            int rate = GraphicSettingController.FrameRates[i];
            rateButtons[i] = Option(t, FramerateButton(i + 1), rate + " FPS", 3, i);
            rateButtons[i].OnClick.AddListener(graphics, g => g.ChangeTargetFramerate(rate));
        }
        (graphics._GraphicButton1, graphics._GraphicButton2, graphics._GraphicButton3) = (qualityButtons[0], qualityButtons[1], qualityButtons[2]);
        (graphics._FramerateButton1, graphics._FramerateButton2, graphics._FramerateButton3) = (rateButtons[0], rateButtons[1], rateButtons[2]);
        // Lands at -160 - 288 - 76 = -524, just under the frame rate buttons, which end at -522,
        // and above row 4 at -544.
        MenuWidgets.Caption(t, "Framerate Note", "applies from the next scene", Theme.SmallFont, new Vector2(300f, 30f), Theme.TextMuted)
            .Pin(TopRight, new Vector2(-50f, RowTop - 3 * RowStep - 76f));

        var play = build.Panel.AddComponent<PlaySettingController>();
        Label(t, "CAMERA FOLLOW", 4);
        // A single button serves as both switch and display: its own label is handed over as the
        // status text. Full screen works the same way.
        var follow = Option(t, CameraFollowButton, "OFF", 4, 0);
        follow.OnClick.AddListener(play, p => p.OnClickCameraFollow());
        play._CameraFollowStatusText = MenuWidgets.LabelOf(follow);
        // Starts 30 right of the button, at 470 + 250 + 30 = 750. The extra 22 down centres a 30
        // high note on a 74 high button.
        MenuWidgets.Caption(t, "Camera Follow Note", "the battle camera turns with your ship", Theme.SmallFont, new Vector2(520f, 30f), Theme.TextMuted, false)
            .Pin(TopLeft, new Vector2(ControlsX + OptionSize.X + 30f, RowTop - 4 * RowStep - 22f)).Alignment = TextAnchor.MiddleLeft;

        Label(t, "CONTROLS", 5);
        var touch = Option(t, TouchControlsButton, "TOUCH", 5, 0);
        var buttons = Option(t, ButtonControlsButton, "BUTTONS", 5, 1);
        touch.OnClick.AddListener(play, p => p.SetControlType(PlayerMoving.TouchScheme));
        buttons.OnClick.AddListener(play, p => p.SetControlType(PlayerMoving.ButtonScheme));
        // The controller needs both buttons, since choosing one scheme changes how the other must
        // look.
        play._TouchControlsButton = touch;
        play._ButtonControlsButton = buttons;

        Label(t, "FULL SCREEN", 6);
        var fullScreen = Option(t, FullScreenButton, "OFF", 6, 0);
        fullScreen.OnClick.AddListener(play, p => p.OnClickFullScreen());
        play._FullScreenStatusText = MenuWidgets.LabelOf(fullScreen);
    }

    /// <summary>
    /// Row 0 is at -160, row 3 at -448 and row 6, the last, at -736.
    /// </summary>
    static float RowY(int row) => RowTop - row * RowStep;

    /// <summary>
    /// The label is as tall as an option and aligned to the middle, so its text lines up with the
    /// controls. It ends at 70 + 380 = 450, short of the controls at 470.
    /// </summary>
    static void Label(Transform card, string text, int row) =>
        MenuWidgets.Caption(card, text + " Label", text, Theme.TitleFont - 4f, new Vector2(380f, OptionSize.Y), Theme.TextPrimary, bold: true)
            .Pin(TopLeft, new Vector2(LabelX, RowY(row))).Alignment = TextAnchor.MiddleLeft;

    /// <summary>One choice of a row: blue to press, gold when it is the one in force.</summary>
    static Button Option(Transform card, string name, string label, int row, int column)
    {
        var button = MenuWidgets.PillButton(card, name, label, OptionSize, Color.White, fontSize: Theme.BodyFont);
        // The look follows the button's state: gold is the disabled colour, so disabling an option
        // is what marks it as chosen.
        button.NormalColor = MenuWidgets.ButtonBlue;
        button.PressedColor = new Color(0.09f, 0.22f, 0.36f);
        button.DisabledColor = MenuWidgets.ButtonGold;
        // Columns are 270 apart: 470, 740 and 1010. The third ends at 1260, inside the card's
        // width of 1300.
        button.Pin(TopLeft, new Vector2(ControlsX + column * (OptionSize.X + 20f), RowY(row)));
        return button;
    }

    /// <summary>A wide switch: the speaker sign on its left (swapped for on and off) and the status beside it.</summary>
    static (Button Button, GameObject Sign, Text Status) Switch(Transform card, string name, string statusName, int row)
    {
        // At 375 wide it has room for the sign from 24 to 78 and the status text from 96 to 346.
        var button = MenuWidgets.PillButton(card, name, "", new Vector2(OptionSize.X * 1.5f, OptionSize.Y), MenuWidgets.ButtonBlue);
        button.Pin(TopLeft, new Vector2(ControlsX, RowY(row)));
        var sign = UIFactory.CreateImage(button.Transform, name + " Sign", new Vector2(54f, 54f), Theme.TextPrimary, Sprite.Icon(name + " Sign", "speaker"))
            .Pin(Left, new Vector2(24f, 0f));
        // Lets a press on the sign reach the switch beneath it.
        sign.RaycastTarget = false;
        // Created empty; the text is filled in through the reference returned to Build.
        var status = MenuWidgets.Caption(button.Transform, statusName, "", Theme.BodyFont, new Vector2(250f, OptionSize.Y), Theme.Accent, bold: true)
            .Pin(Left, new Vector2(96f, 0f));
        status.Alignment = TextAnchor.MiddleLeft;
        return (button, sign.GameObject, status);
    }
}
