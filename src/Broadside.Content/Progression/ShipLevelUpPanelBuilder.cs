/*
 * Builds the level-up panel as a tree of UI objects under one root, held in a lazy template that
 * the shipyard builder reads. Build puts the fade group, the animator and the ShipLevelUpPanel
 * component on the root, then lays the shade and the card under a separate body. The texts that
 * change with the ship start empty, and their references go into fields of that component, so it
 * needs no search by name to fill them. Stat makes one plate of the middle row and returns its
 * value text for the same purpose.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Progression;

/// <summary>The panel after a ship level-up: new level, parts counting down, the stats, and the ability a third level activates.</summary>
public static class ShipLevelUpPanelBuilder
{
    public const string Name = "Ship Level Up Panel";
    public const string ContinueButton = "Ship Level Up Continue Button";

    /// <summary>
    /// Build runs on the first read of Value, and later reads give the same object, so a change
    /// made to it shows to all its readers. An exception in Build is kept too and thrown again on
    /// the next read.
    /// </summary>
    public static readonly Lazy<GameObject> Template = new(Build);

    static GameObject Build()
    {
        var root = new GameObject(Name);
        root.AddComponent<RectTransform>().Stretch();
        root.AddComponent<CanvasGroup>();
        var animator = root.AddComponent<Animator>();
        animator.Controller = RewardPanelClips.Controller;
        // Unscaled time keeps the panel's clips moving when the game's clock is slowed or stopped.
        animator.UnscaledTime = true;
        var panel = root.AddComponent<ShipLevelUpPanel>();

        var body = UIFactory.CreateStretched(root.Transform, "Panel Body");
        UIFactory.CreateImage(body.Transform, "Ship Level Up Shade", Vector2.Zero, Theme.Shade, Theme.Square).GetComponent<RectTransform>()!.Stretch();
        var card = UIFactory.CreateImage(body.Transform, "Ship Level Up Card", new Vector2(820f, 800f), new Color(0.04f, 0.09f, 0.16f, 0.96f), Theme.Rounded);
        // Below the top bar, where the quest alert of the level-up shows, and whole at a large interface size.
        card.GameObject.AddComponent<ShrinkToFit>().MarginTop = MenuWidgets.TopBarRoom;
        var c = card.Transform;
        // Offsets count down from the card's top edge: the title starts at 24 and is 90 high, so
        // the name follows at 114. Changing a height here means moving the lines below it.
        ProgressionUi.Label(c, "Ship Level Up Title", "LEVEL UP!", Theme.BannerFont, new Vector2(760f, 90f), Top, new Vector2(0f, -24f), Theme.Accent);
        panel._ShipName = ProgressionUi.Label(c, "Ship Level Up Name", "", Theme.TitleFont, new Vector2(760f, 56f), Top, new Vector2(0f, -114f), Theme.TextPrimary);
        ProgressionUi.Label(c, "Ship Level Up Level Head", "LEVEL", Theme.BodyFont, new Vector2(200f, 40f), Top, new Vector2(0f, -178f), Theme.TextMuted);
        panel._NewLevelText = ProgressionUi.Label(c, "Ship Level Up Level Text", "", Theme.HeroFont, new Vector2(300f, 110f), Top, new Vector2(0f, -214f), Theme.Gold);

        ProgressionUi.Label(c, "Ship Level Up Parts Head", "SHIP PARTS LEFT", Theme.SmallFont, new Vector2(300f, 32f), Top, new Vector2(0f, -334f), Theme.TextMuted);
        panel._PartsText = ProgressionUi.Label(c, "Ship Level Up Parts Text", "", Theme.ScoreFont - 8f, new Vector2(300f, 60f), Top, new Vector2(0f, -366f), Theme.TextPrimary);

        // The plates are 210 wide with centres 240 apart, which leaves gaps of 30 and keeps the
        // row 345 to either side of the centre, inside the card's 410.
        panel._AttackPoint = Stat(c, "Attack", new Color(0.98f, 0.45f, 0.32f), -240f);
        panel._HealthPoint = Stat(c, "Health", Theme.Health, 0f);
        panel._SpeedPoint = Stat(c, "Speed", new Color(0.45f, 0.7f, 1f), 240f);

        var unlock = UIFactory.CreateImage(c, "Ability Unlock Panel", new Vector2(640f, 90f), new Color(0.12f, 0.20f, 0.34f, 0.95f), Theme.Pill).Pin(Bottom, new Vector2(0f, 146f));
        unlock.RaycastTarget = false;
        // The strip stays active but fully transparent, so its place is kept on the card. Showing
        // it means raising this group's alpha, which covers the light and both texts together.
        unlock.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        panel._AbilityUnlockPanel = unlock.GameObject;
        panel._AbilityUnlockLight = UIFactory.CreateImage(unlock.Transform, "Ability Unlock Light", new Vector2(54f, 54f), Color.White, Theme.Circle).Pin(Left, new Vector2(22f, 0f));
        panel._AbilityUnlockLight.RaycastTarget = false;
        ProgressionUi.Label(unlock.Transform, "Ability Unlock Head", "NEW ABILITY", Theme.SmallFont - 4f, new Vector2(300f, 28f), TopLeft, new Vector2(96f, -10f), Theme.Accent,
            alignment: TextAnchor.MiddleLeft);
        panel._AbilityUnlockText = ProgressionUi.Label(unlock.Transform, "Ability Unlock Text", "", Theme.BodyFont, new Vector2(520f, 44f), BottomLeft, new Vector2(96f, 8f), Theme.TextPrimary,
            alignment: TextAnchor.MiddleLeft);

        var close = ProgressionUi.TextButton(c, ContinueButton, "CONTINUE", new Vector2(340f, 90f), Theme.Success, Theme.TitleFont).Pin(Bottom, new Vector2(0f, 36f));
        // The lambda captures nothing: the listener hands it the panel as p.
        close.OnClick.AddListener(panel, p => p.ClosePanel());
        close.GameObject.AddComponent<DefaultFocus>();
        // The continue button also serves as the back button, so both ways out end in ClosePanel.
        root.AddComponent<Modal>().BackButton = close;
        return root;
    }

    /// <summary>
    /// The name goes into the object names as given and into the heading in capitals; x is the
    /// plate's offset from the card's centre.
    /// </summary>
    static Text Stat(Transform card, string name, Color colour, float x)
    {
        var plate = UIFactory.CreateImage(card, "Ship Level Up " + name + " Plate", new Vector2(210f, 100f), new Color(0.10f, 0.18f, 0.30f, 0.9f), Theme.Rounded)
            .Pin(Centre, new Vector2(x, -90f));
        plate.RaycastTarget = false;
        ProgressionUi.Label(plate.Transform, name + " Head", name.ToUpperInvariant(), Theme.SmallFont - 4f, new Vector2(200f, 28f), Top, new Vector2(0f, -8f), Theme.TextMuted);
        return ProgressionUi.Label(plate.Transform, "Ship Level Up " + name + " Text", "", Theme.TitleFont, new Vector2(200f, 50f), Bottom, new Vector2(0f, 10f), colour);
    }
}
