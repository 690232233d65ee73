/*
 * Builds the settings card, its tabs and its pages, and holds the row grid and button helpers that
 * the other page builders share. Build creates the tab buttons and empty pages first, then has
 * each page filled. Page code creates buttons, stores them on controller components of the panel
 * and adds listeners that call the controllers' setters. A choice in force is shown by its button
 * being disabled, which Pill colours gold. PlaySettingController serves several pages, so each one
 * looks for it before adding it.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Settings;

/// <summary>
/// "Setting Panel": one card with four pages behind tabs. GENERAL holds sound, music, graphics quality,
/// frame rate, full screen and the interface size; CONTROLS the steering scheme, how the steering keys read
/// and every key and pad button; DISPLAY the screen's effects, colours, pausing in the background and the
/// battle camera's follow;
/// SAVE FILE the export and import of the save file and the saved replays. In
/// every row the chosen option is the gold one (it cannot be pressed again).
/// </summary>
public static class SettingPanelBuilder
{
    public const string SoundSwitch = "Sound Switch Button";
    public const string MusicSwitch = "BGM Switch Button";
    public const string SoundStatus = "Sound Status Text";
    public const string MusicStatus = "BGM Status Text";
    /// <summary>
    /// For these volume names true means music and false means effects; VolumeStepper uses the same
    /// flag to choose its listeners.
    /// </summary>
    public static string VolumeDownButton(bool music) => music ? "Music Volume Down Button" : "Effects Volume Down Button";
    public static string VolumeUpButton(bool music) => music ? "Music Volume Up Button" : "Effects Volume Up Button";
    public static string VolumeText(bool music) => music ? "Music Volume Text" : "Effects Volume Text";
    public static string CameraFollowButton(bool on) => on ? "Camera Follow On Button" : "Camera Follow Off Button";
    public static string FullScreenButton(bool on) => on ? "Full Screen On Button" : "Full Screen Off Button";
    public const string TouchControlsButton = "Touch Controls Button";
    public const string ButtonControlsButton = "Button Controls Button";
    public const string KeysByShipButton = "Keys By Ship Button";
    public const string KeysByScreenButton = "Keys By Screen Button";
    public const string GeneralTab = "General Tab Button";
    public const string ControlsTab = "Controls Tab Button";
    public const string SaveFileTab = "Save File Tab Button";
    public const string GeneralPage = "General Page";
    public const string ControlsPage = "Controls Page";
    public const string SaveFilePage = "Save File Page";
    public const string DisplayTab = "Display Tab Button";
    public const string DisplayPage = "Display Page";
    /// <summary>
    /// Graphics and frame-rate names count from 1, as in "Graphic Button 1", while the interface
    /// size names carry the percentage itself.
    /// </summary>
    public static string GraphicButton(int tier) => "Graphic Button " + tier;
    public static string FramerateButton(int index) => "Framerate Button " + index;
    public static string UISizeButton(int percent) => "UI Size Button " + percent;
    public static string AskBeforeBuyingButton(bool on) => on ? "Ask Before Buying On Button" : "Ask Before Buying Off Button";

    /// <summary>
    /// Indexed from 0, but the tier passed on is one higher: PERFORMANCE is tier 1 and FANTASTIC
    /// tier 3.
    /// </summary>
    static readonly string[] Qualities = ["PERFORMANCE", "BEAUTIFUL", "FANTASTIC"];
    /// <summary>
    /// Offsets from the card's top left corner, with y negative downwards. The display and save
    /// pages place their rows by them too, so a change here moves those as well.
    /// </summary>
    internal const float RowTop = -236f, RowStep = 90f, LabelX = 70f, ControlsX = 470f;
    internal static readonly Vector2 CardSize = new(1300f, 900f);
    internal static readonly Vector2 OptionSize = new(250f, 70f);

    public static void Build(MenuPanelBuild build)
    {
        var card = MenuWidgets.Card(build.Body, "Setting Card", CardSize, "SETTINGS").Pin(Centre, new Vector2(0f, -82f));
        var t = card.Transform;

        // The order of this table fixes each tab's index. The calls after the loop use 0 to 3
        // directly, so moving an entry means changing those numbers too.
        var tabs = build.Panel.AddComponent<SettingTabs>();
        (string Button, string Page, string Label)[] pages =
            [(GeneralTab, GeneralPage, "GENERAL"), (ControlsTab, ControlsPage, "CONTROLS"), (DisplayTab, DisplayPage, "DISPLAY"), (SaveFileTab, SaveFilePage, "SAVE FILE")];
        tabs._TabButtons = new Button[pages.Length];
        tabs._TabPages = new GameObject[pages.Length];
        for (int i = 0; i < pages.Length; i++)
        {
            // ShowTab must get this tab's own index; capturing i would hand every listener the
            // value left when the loop ends.
            int index = i;
            var tab = Pill(t, pages[i].Button, pages[i].Label, new Vector2(270f, 64f));
            // Centres the row for any number of tabs. With four, the offsets are -435, -145, 145
            // and 435, and a width of 270 leaves gaps of 20. The 2f matters: whole-number division
            // would turn 1.5 into 1 and push the row 145 to the right.
            tab.Pin(Top, new Vector2((i - (pages.Length - 1) / 2f) * 290f, -140f));
            tab.OnClick.AddListener(tabs, s => s.ShowTab(index));
            tabs._TabButtons[i] = tab;
            // Pages are stretched over the card, so positions pinned inside them are measured from
            // the card's own corners.
            tabs._TabPages[i] = UIFactory.CreateStretched(t, pages[i].Page).GameObject;
        }

        BuildGeneralPage(build, tabs._TabPages[0].Transform);
        BuildControlsPage(build, tabs._TabPages[1].Transform);
        DisplayPageBuilder.Build(build, tabs._TabPages[2].Transform);
        var exchange = SaveFilePageBuilder.Build(build, tabs._TabPages[3]);
        // Added on top of the ShowTab listener, so opening the tab also reads the saves again, and
        // the replays below, rather than showing what was there when the panel was built.
        tabs._TabButtons[3].OnClick.AddListener(exchange, e => e.RefreshSaveList());
        // Relies on SaveFilePageBuilder.Build having just added the ReplayList; looked up any
        // earlier, it would be null.
        var replays = build.Panel.GetComponent<ReplayList>()!;
        tabs._TabButtons[3].OnClick.AddListener(replays, r => r.Refresh());
    }

    static void BuildGeneralPage(MenuPanelBuild build, Transform page)
    {
        Label(page, "SOUND", 0);
        var sound = Switch(page, SoundSwitch, SoundStatus, 0);
        Label(page, "MUSIC", 1);
        var music = Switch(page, MusicSwitch, MusicStatus, 1);
        var audio = build.Panel.AddComponent<AudioController>();
        // Despite the field's name this is the speaker image's object, not the button; the
        // controller is given the two sprites below to swap on it. The clickable button stays
        // local and only gets a listener.
        audio._SoundSwitchButton = sound.Sign;
        audio._SoundStatusText = sound.Status;
        audio._BGMSwitchButton = music.Sign;
        audio._BGMStatusText = music.Status;
        audio._UnmuteSign = Sprite.Icon("Sound On Sign", IconNames.Speaker);
        audio._MuteSign = Sprite.Icon("Sound Off Sign", IconNames.SpeakerOff);
        // Inactive objects are searched too, so a music source that is switched off while the
        // panel is built is still found.
        audio._BGMSourceScipt = build.Scene.FindComponent<BGMSource>(includeInactive: true);
        sound.Button.OnClick.AddListener(audio, a => a.OnClickMuteSwitch());
        music.Button.OnClick.AddListener(audio, a => a.OnClickMuteBGMSwitch());
        audio._EffectsVolumeText = VolumeStepper(page, audio, music: false, "EFFECTS", 0);
        audio._MusicVolumeText = VolumeStepper(page, audio, music: true, "VOLUME", 1);

        var graphics = build.Panel.AddComponent<GraphicSettingController>();
        Label(page, "GRAPHICS", 2);
        var qualityButtons = new Button[3];
        for (int i = 0; i < 3; i++)
        {
            // Declared inside the loop so that each listener keeps its own tier, 1 to 3.
            int tier = i + 1;
            qualityButtons[i] = Option(page, GraphicButton(tier), Qualities[i], 2, i);
            qualityButtons[i].OnClick.AddListener(graphics, g => g.ChangeGraphicSetting(tier));
        }
        Label(page, "FRAME RATE", 3);
        var rateButtons = new Button[3];
        for (int i = 0; i < 3; i++)
        {
            // Reads the first three entries of FrameRates, so a shorter list would fail here. The
            // button's name comes from its position, while its label and listener use the rate
            // itself.
            int rate = GraphicSettingController.FrameRates[i];
            rateButtons[i] = Option(page, FramerateButton(i + 1), rate + " FPS", 3, i);
            rateButtons[i].OnClick.AddListener(graphics, g => g.ChangeTargetFramerate(rate));
        }
        (graphics._GraphicButton1, graphics._GraphicButton2, graphics._GraphicButton3) = (qualityButtons[0], qualityButtons[1], qualityButtons[2]);
        (graphics._FramerateButton1, graphics._FramerateButton2, graphics._FramerateButton3) = (rateButtons[0], rateButtons[1], rateButtons[2]);

        // One controller holds the full screen, steering and camera follow buttons. Whichever page
        // is built first adds it and the others reuse it.
        var play = build.Panel.GetComponent<PlaySettingController>() ?? build.Panel.AddComponent<PlaySettingController>();
        Label(page, "FULL SCREEN", 4);
        (play._FullScreenOffButton, play._FullScreenOnButton) = OffOnRow(page, FullScreenButton, 4);
        play._FullScreenOffButton.OnClick.AddListener(play, p => p.SetFullScreen(false));
        play._FullScreenOnButton.OnClick.AddListener(play, p => p.SetFullScreen(true));

        var size = build.Panel.AddComponent<UISizeController>();
        Label(page, "INTERFACE SIZE", 5);
        // The row grows with UISize.Choices: pills 112 wide every 124, from x 470. Six end at
        // 1202; a seventh would reach 1326, beyond the card's width of 1300.
        size._SizeButtons = new Button[UISize.Choices.Length];
        for (int i = 0; i < UISize.Choices.Length; i++)
        {
            int percent = UISize.Choices[i];
            var button = Pill(page, UISizeButton(percent), percent + " %", new Vector2(112f, OptionSize.Y))
                .Pin(TopLeft, new Vector2(ControlsX + i * 124f, RowY(5)));
            button.OnClick.AddListener(size, c => c.ChangeUISize(percent));
            size._SizeButtons[i] = button;
        }
        var spending = build.Panel.AddComponent<SpendQuestionSetting>();
        Label(page, "ASK BEFORE BUYING", 6);
        (spending._OffButton, spending._OnButton) = OffOnRow(page, AskBeforeBuyingButton, 6);
        spending._OffButton.OnClick.AddListener(spending, s => s.SetAsking(false));
        spending._OnButton.OnClick.AddListener(spending, s => s.SetAsking(true));
        // Note first places the line at row 6, on top of the buttons there; the second Pin moves
        // it below them, to -776 - 70 - 6 = -852. At 34 high it ends at -886, just inside the
        // card.
        Note(page, "Framerate Note", "A new frame rate applies from the next scene.", 6).Pin(TopLeft, new Vector2(LabelX, RowY(6) - OptionSize.Y - 6f));
    }

    static void BuildControlsPage(MenuPanelBuild build, Transform page)
    {
        var play = build.Panel.GetComponent<PlaySettingController>() ?? build.Panel.AddComponent<PlaySettingController>();
        Label(page, "STEERING", 0);
        var touch = Option(page, TouchControlsButton, "DRAG", 0, 0);
        var buttons = Option(page, ButtonControlsButton, "BUTTONS", 0, 1);
        // The schemes are passed as PlayerMoving's own constants, so the stored setting and the
        // steering code share the same values.
        touch.OnClick.AddListener(play, p => p.SetControlType(PlayerMoving.TouchScheme));
        buttons.OnClick.AddListener(play, p => p.SetControlType(PlayerMoving.ButtonScheme));
        play._TouchControlsButton = touch;
        play._ButtonControlsButton = buttons;

        Label(page, "STEERING KEYS", 1);
        // This component sits on the page object, not on the panel, so a GetComponent on
        // build.Panel does not find it.
        var keys = page.GameObject.AddComponent<KeySteeringChoice>();
        keys._ByShipButton = Option(page, KeysByShipButton, "BY SHIP", 1, 0);
        keys._ByScreenButton = Option(page, KeysByScreenButton, "BY SCREEN", 1, 1);
        // Uses the same offsets as the side notes of the display page, x = 470 + 540 + 10 = 1020,
        // so a change in one has to be repeated in the other to keep them aligned.
        MenuWidgets.Caption(page, "Steering Keys Note", "by ship: ahead sails on,\nleft and right turn", Theme.SmallFont, new Vector2(290f, 64f), Theme.TextMuted)
            .Pin(TopLeft, new Vector2(ControlsX + 2 * (OptionSize.X + 20f) + 10f, RowY(1) - 5f)).Alignment = TextAnchor.MiddleLeft;

        // Rows 0 and 1 are taken by the steering choices above, so what this adds has to start
        // below them.
        ControlsPageBuilder.Build(build, page);
    }

    /// <summary>
    /// Row 0 is at -236 and row 6 at -776. Buttons are 70 high, so a step of 90 leaves 20 between
    /// rows.
    /// </summary>
    internal static float RowY(int row) => RowTop - row * RowStep;

    /// <summary>
    /// The heading's text also becomes its object name, as in "SOUND Label", so rewording a heading
    /// renames the object.
    /// </summary>
    internal static void Label(Transform page, string text, int row) =>
        MenuWidgets.Caption(page, text + " Label", text, Theme.TitleFont - 4f, new Vector2(380f, OptionSize.Y), Theme.TextPrimary, bold: true)
            .Pin(TopLeft, new Vector2(LabelX, RowY(row))).Alignment = TextAnchor.MiddleLeft;

    /// <summary>A muted line across the page at a row's height.</summary>
    internal static Text Note(Transform page, string name, string value, int row)
    {
        // The box is 1300 - 2 * 70 = 1160 wide. Lowering it by 18 centres its 34 height in a row
        // 70 high: (70 - 34) / 2.
        var note = MenuWidgets.Caption(page, name, value, Theme.SmallFont, new Vector2(CardSize.X - 2 * LabelX, 34f), Theme.TextMuted)
            .Pin(TopLeft, new Vector2(LabelX, RowY(row) - 18f));
        note.Alignment = TextAnchor.MiddleLeft;
        return note;
    }

    /// <summary>A blue pill that turns gold while it is the choice in force (not interactable).</summary>
    internal static Button Pill(Transform parent, string name, string label, Vector2 size)
    {
        var button = MenuWidgets.PillButton(parent, name, label, size, Color.White, fontSize: Theme.BodyFont);
        button.NormalColor = MenuWidgets.ButtonBlue;
        button.PressedColor = new Color(0.09f, 0.22f, 0.36f);
        // Gold is the disabled colour, so the controllers mark a choice by making its pill not
        // interactable. A pill disabled for any other reason would look chosen as well.
        button.DisabledColor = MenuWidgets.ButtonGold;
        return button;
    }

    /// <summary>One choice of a row.</summary>
    internal static Button Option(Transform page, string name, string label, int row, int column) =>
        Pill(page, name, label, OptionSize).Pin(TopLeft, new Vector2(ControlsX + column * (OptionSize.X + 20f), RowY(row)));

    /// <summary>An on/off switch as two choices, OFF then ON, so the one in force shows gold.</summary>
    internal static (Button Off, Button On) OffOnRow(Transform page, Func<bool, string> name, int row) =>
        (Option(page, name(false), "OFF", row, 0), Option(page, name(true), "ON", row, 1));

    /// <summary>Beside a switch: a caption, then − and + with the volume between them.</summary>
    static Text VolumeStepper(Transform page, AudioController audio, bool music, string caption, int row)
    {
        const float StepSize = 70f, ValueWidth = 110f, Gap = 12f;
        // Starts 24 to the right of the wide switch, whose width is also OptionSize.X * 1.5: 470 +
        // 375 + 24 = 869. The two factors must stay equal or the caption runs into the switch.
        float x = ControlsX + OptionSize.X * 1.5f + 24f;
        MenuWidgets.Caption(page, VolumeText(music) + " Caption", caption, Theme.SmallFont, new Vector2(110f, OptionSize.Y), Theme.TextMuted, bold: true)
            .Pin(TopLeft, new Vector2(x, RowY(row))).Alignment = TextAnchor.MiddleRight;
        // Skips the caption, whose width of 110 is written out again here. Minus then starts at
        // 991, the value at 1061 and plus at 1171, ending at 1241 inside the 1300 wide card.
        x += 110f + Gap;
        var down = Pill(page, VolumeDownButton(music), "-", new Vector2(StepSize, OptionSize.Y)).Pin(TopLeft, new Vector2(x, RowY(row)));
        var value = MenuWidgets.Caption(page, VolumeText(music), "100 %", Theme.BodyFont, new Vector2(ValueWidth, OptionSize.Y), Theme.Accent, bold: true)
            .Pin(TopLeft, new Vector2(x + StepSize, RowY(row)));
        value.Alignment = TextAnchor.MiddleCenter;
        var up = Pill(page, VolumeUpButton(music), "+", new Vector2(StepSize, OptionSize.Y)).Pin(TopLeft, new Vector2(x + StepSize + ValueWidth, RowY(row)));
        // The flag is settled while building, so each button calls one fixed method. The listeners
        // pass only a direction, -1 or 1; how much a step changes is up to AudioController.
        if (music)
        {
            down.OnClick.AddListener(audio, a => a.ChangeMusicVolume(-1));
            up.OnClick.AddListener(audio, a => a.ChangeMusicVolume(1));
        }
        else
        {
            down.OnClick.AddListener(audio, a => a.ChangeEffectsVolume(-1));
            up.OnClick.AddListener(audio, a => a.ChangeEffectsVolume(1));
        }
        return value;
    }

    /// <summary>A wide switch: the speaker sign on its left (swapped for on and off) and the status beside it.</summary>
    static (Button Button, GameObject Sign, Text Status) Switch(Transform page, string name, string statusName, int row)
    {
        // The button has no label of its own. The sign covers 24 to 78 and the status 96 to 346 of
        // its width of 375, so a longer status box has only 29 to spare.
        var button = MenuWidgets.PillButton(page, name, "", new Vector2(OptionSize.X * 1.5f, OptionSize.Y), MenuWidgets.ButtonBlue);
        button.Pin(TopLeft, new Vector2(ControlsX, RowY(row)));
        var sign = UIFactory.CreateImage(button.Transform, name + " Sign", new Vector2(54f, 54f), Theme.TextPrimary, Sprite.Icon(name + " Sign", IconNames.Speaker))
            .Pin(Left, new Vector2(24f, 0f));
        // The sign lies on the button, and as a raycast target it could catch presses meant for
        // the switch.
        sign.RaycastTarget = false;
        var status = MenuWidgets.Caption(button.Transform, statusName, "", Theme.BodyFont, new Vector2(250f, OptionSize.Y), Theme.Accent, bold: true)
            .Pin(Left, new Vector2(96f, 0f));
        status.Alignment = TextAnchor.MiddleLeft;
        return (button, sign.GameObject, status);
    }
}
