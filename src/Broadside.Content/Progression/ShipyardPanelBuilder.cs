/*
 * Creates the shipyard's screen and ties it to one Shipyard component. The overload for the menu
 * prepares an orbit on the main camera and passes it to the second Build, which makes the harbour,
 * then the object with the Shipyard, then the cards, the bottom bar and the two notices. The
 * Shipyard has to exist before the cards and the bar, because their builders store texts and
 * buttons in its fields and make it the target of the clicks. What the widgets show and do
 * afterwards is driven through those fields and listeners.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Progression;

/// <summary>
/// "Shipyard Panel": the ship on display sits in the middle of the screen (the harbour and the orbit
/// camera show it); the card on the left gives its name, tier, level, stats and parts with the level-up
/// button, the card on the right its ten ability slots, and the bar at the bottom pages through the
/// ships and holds the use and buy buttons. Also builds "Parent Ship" with the shipyard itself.
/// </summary>
public static class ShipyardPanelBuilder
{
    public const string LevelUpButton = "Ship Level Up Button";
    public const string SelectButton = "Select Ship Button";
    public const string PreviousButton = "Previous Ship Button";
    public const string NextButton = "Next Ship Button";
    public const string BuyByLevelButton = "Buy Ship By Level Button";
    public const string BuyByGoldButton = "Buy Ship By Gold Button";
    public const string BuyByDiamondButton = "Buy Ship By Diamond Button";
    public const string NotEnoughPanel = "Not Enough Panel";
    public const string LockSignPanel = "Lock Sign Panel";

    /// <summary>A large interface leaves less height than a side card needs: it shrinks to stay under the top bar and above the paging buttons.</summary>
    static void KeepClearOfBars(Image card)
    {
        // The paging buttons stand 40 above the bottom and are 110 high, so they end at 150; the
        // margin of 160 leaves 10 clear. Move the margin along with the buttons.
        var fit = card.GameObject.AddComponent<ShrinkToFit>();
        fit.MarginTop = MenuWidgets.TopBarRoom;
        fit.MarginBottom = 160f;
    }

    /// <summary>
    /// Both side cards share this colour; its alpha below 1 lets the harbour show through them.
    /// </summary>
    static readonly Color CardColour = new(0.04f, 0.09f, 0.16f, 0.82f);

    /// <summary>The menu's shipyard: the orbit camera joins the menu camera, which hands over to it on this panel.</summary>
    public static void Build(MenuPanelBuild b)
    {
        // The search also finds a camera that is switched off. With no camera at all the panel is
        // still built, with a null orbit.
        var camera = b.Scene.FindIncludingInactive(ObjectNames.MainCamera);
        DragMouseOrbit? orbit = null;
        if (camera != null)
        {
            // An orbit already on the camera is reused, so the settings below go to that one and
            // no second orbit is added beside it.
            orbit = camera.GetComponent<DragMouseOrbit>() ?? camera.AddComponent<DragMouseOrbit>();
            orbit.distance = 48f;
            orbit.OffsetY = 6f;
            // The pier and the harbour lie behind the ship: the spin shows the ship's sides and bows and
            // stays above the water.
            orbit.yawRange = 35f;
            orbit.yMinLimit = 3f;
            orbit.closestDistance = 26f;
            // The orbit starts off so that it does not steer the camera while the rest of the menu
            // is shown. The menu camera receives the reference it needs for the handover.
            orbit.Enabled = false;
            if (camera.GetComponent<MainmenuCamera>() is { } menuCamera) menuCamera._OrbitCamera = orbit;
        }
        Build(b.Scene, b.Body, orbit);
    }

    /// <summary>Fills <paramref name="panel"/> and creates the harbour and "Parent Ship"; <paramref name="orbit"/> is the menu camera's orbit.</summary>
    public static Shipyard Build(Scene scene, Transform panel, DragMouseOrbit? orbit)
    {
        ShipyardHarbourBuilder.Build(scene);
        var shipyard = scene.CreateObject(ObjectNames.ParentShip).AddComponent<Shipyard>();
        // This is null when the scene has no main camera.
        shipyard._Maincamera = orbit;
        // Reading Value builds the level-up panel now if nothing has read it before. The Shipyard
        // gets the shared template itself, with this panel as the parent to show it under.
        shipyard._ShipLevelUpPanel = ShipLevelUpPanelBuilder.Template.Value;
        shipyard._ShipLevelUpPanelParent = panel;

        BuildStatsCard(panel, shipyard);
        BuildAbilityCard(panel, shipyard);
        BuildBottomBar(panel, shipyard);
        // The lock sign and the notice are created after the cards and the bar, which makes them
        // later siblings that lie on top.
        shipyard._LockSignPanel = BuildLockSign(panel);
        shipyard._NotEnoughPanel = BuildNotEnough(panel, shipyard);
        return shipyard;
    }

    /// <summary>
    /// Fills the left card from the top down with offsets from its top left corner, while the glow
    /// and the level-up button hang from its bottom edge. Texts, bar, stars and button are handed
    /// to the Shipyard as they are made.
    /// </summary>
    static void BuildStatsCard(Transform panel, Shipyard shipyard)
    {
        var card = UIFactory.CreateImage(panel, "Ship Stats Card", new Vector2(560f, 700f), CardColour, Theme.Rounded).Pin(Left, new Vector2(40f, 10f));
        KeepClearOfBars(card);
        var c = card.Transform;
        shipyard._CurrentShipTierText = ProgressionUi.Label(c, "Current Ship Tier Text", "NORMAL TIER", Theme.BodyFont, new Vector2(320f, 40f), TopLeft, new Vector2(28f, -24f), Theme.TextPrimary,
            alignment: TextAnchor.MiddleLeft);
        // Two stars for a normal ship, three for a mystery one, four for a legend.
        shipyard._RareStarSign = new GameObject?[4];
        // Index 0 is the leftmost star, 144 in from the right edge, and index 3 the rightmost, 24
        // in. Steps of 40 leave 4 between stars that are 36 wide.
        for (int i = 0; i < 4; i++)
        {
            var star = UIFactory.CreateImage(c, "Rare Star Sign " + (i + 1), new Vector2(36f, 36f), Theme.Gold, Sprite.Icon("Rare Star", IconNames.Star)).Pin(TopRight, new Vector2(-24f - (3 - i) * 40f, -26f));
            star.RaycastTarget = false;
            shipyard._RareStarSign[i] = star.GameObject;
        }
        shipyard._CurrentShipNameText = ProgressionUi.Label(c, "Current Ship Name Text", "", Theme.ScoreFont - 6f, new Vector2(500f, 64f), TopLeft, new Vector2(28f, -70f), Theme.TextPrimary,
            alignment: TextAnchor.MiddleLeft);
        ProgressionUi.Label(c, "Current Ship Level Head", "LEVEL", Theme.SmallFont, new Vector2(120f, 30f), TopLeft, new Vector2(28f, -146f), Theme.TextMuted, alignment: TextAnchor.MiddleLeft);
        shipyard._CurrentShipLevelText = ProgressionUi.Label(c, "Current Ship Level Text", "1", Theme.TitleFont, new Vector2(120f, 50f), TopLeft, new Vector2(120f, -136f), Theme.Accent,
            alignment: TextAnchor.MiddleLeft);

        shipyard._CurrentShipAttackText = Stat(c, "Attack", new Color(0.98f, 0.45f, 0.32f), 0);
        shipyard._CurrentShipHealthPointText = Stat(c, "Health", Theme.Health, 1);
        // The plate headed SPEED is the one kept in _CurrentShipDefenseText, so whatever is
        // written to that field appears as the speed.
        shipyard._CurrentShipDefenseText = Stat(c, "Speed", new Color(0.45f, 0.7f, 1f), 2);

        ProgressionUi.Label(c, "Ship Parts Head", "SHIP PARTS", Theme.SmallFont, new Vector2(300f, 30f), TopLeft, new Vector2(28f, -330f), Theme.TextMuted, alignment: TextAnchor.MiddleLeft);
        var bar = Bar(c, "Current Ship Part Track", "Current Ship Part Progress Bar", new Vector2(504f, 34f), new Color(0.45f, 0.8f, 1f));
        // Bar returns the fill, whose parent is the track. The track is what has to be pinned,
        // since the fill moves with it; this relies on the parent having an Image. The width of
        // 504 is the card's 560 less a margin of 28 on both sides.
        bar.Transform.Parent!.GameObject.GetComponent<Image>()!.Pin(TopLeft, new Vector2(28f, -370f));
        bar.FillAmount = 0f;
        shipyard._CurrentShipPartProgressBar = bar;
        var partText = ProgressionUi.Label(c, "Current Ship Part Text", "", Theme.SmallFont, new Vector2(504f, 64f), TopLeft, new Vector2(28f, -410f), Theme.TextPrimary, bold: false,
            alignment: TextAnchor.UpperLeft);
        // The box is 64 high and starts its text at the top left, so a longer message wraps
        // downwards within it instead of running off the card.
        partText.Wrap = true;
        shipyard._CurrentShipPartText = partText;

        // The glow comes before the button so that it lies behind it. It is larger than the
        // button, 500 by 140 against 460 by 110, and shows as a rim of 20 at the sides, 14 below
        // and 16 above.
        var glow = UIFactory.CreateImage(c, "Level Up Effect Sun Sharp", new Vector2(500f, 140f), new Color(1f, 0.85f, 0.3f, 0.35f), Theme.Pill).Pin(Bottom, new Vector2(0f, 22f));
        glow.RaycastTarget = false;
        shipyard._LevelUpEffectSunSharp = glow.GameObject;
        var levelUp = ProgressionUi.TextButton(c, LevelUpButton, "LEVEL UP", new Vector2(460f, 110f), Theme.Success, Theme.TitleFont).Pin(Bottom, new Vector2(0f, 36f));
        var label = ProgressionUi.LabelOf(levelUp);
        // The caption moves up by 16 to make room for the price, which takes the strip from 10 to
        // 40 above the button's bottom edge.
        label.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, 16f);
        shipyard._ShipLevelUpPriceText = ProgressionUi.Label(levelUp.Transform, "Ship Level Up Price Text", "", Theme.SmallFont, new Vector2(440f, 30f), Bottom, new Vector2(0f, 10f), Theme.Gold);
        levelUp.OnClick.AddListener(shipyard, s => s.ShipLevelUp());
        shipyard._ShipLevelUpButton = levelUp;
    }

    /// <summary>
    /// Despite its name, row counts across the card: 0, 1 and 2 give x = 28, 200 and 372. The last
    /// plate ends at 532, which leaves the same margin of 28 on the right. The returned value text
    /// is for the caller to store.
    /// </summary>
    static Text Stat(Transform card, string name, Color colour, int row)
    {
        var plate = UIFactory.CreateImage(card, name + " Plate", new Vector2(160f, 100f), new Color(0.10f, 0.18f, 0.30f, 0.9f), Theme.Rounded)
            .Pin(TopLeft, new Vector2(28f + row * 172f, -206f));
        plate.RaycastTarget = false;
        ProgressionUi.Label(plate.Transform, name + " Head", name.ToUpperInvariant(), Theme.SmallFont - 4f, new Vector2(150f, 28f), Top, new Vector2(0f, -8f), Theme.TextMuted);
        return ProgressionUi.Label(plate.Transform, "Current Ship " + name + " Text", "0", Theme.TitleFont, new Vector2(150f, 50f), Bottom, new Vector2(0f, 10f), colour);
    }

    /// <summary>
    /// Makes one row for each ability slot on the right card. The row's own text is the ability's
    /// name; the sign and the status are its children and have the same names in all the rows, so
    /// they must be looked up from their row.
    /// </summary>
    static void BuildAbilityCard(Transform panel, Shipyard shipyard)
    {
        var card = UIFactory.CreateImage(panel, "Ship Ability Card", new Vector2(480f, 700f), CardColour, Theme.Rounded).Pin(Right, new Vector2(-40f, 10f));
        KeepClearOfBars(card);
        ProgressionUi.Label(card.Transform, "Special Abilities Head", "SPECIAL ABILITIES", Theme.BodyFont, new Vector2(440f, 40f), Top, new Vector2(0f, -20f), Theme.Accent);
        // Slots are numbered from 1, so the array has one entry more than there are slots and
        // entry 0 stays null. Code that walks the array must start at 1 or check for null.
        shipyard._SpecialAbilityPanel = new GameObject?[ShipData.AbilitySlots + 1];
        for (int k = 1; k <= ShipData.AbilitySlots; k++)
        {
            // Rows are 60 apart and 52 high. The tenth starts 614 below the card's top and ends at
            // 666, inside the height of 700; an eleventh would end at 726, past the edge.
            var row = UIFactory.CreateText(card.Transform, "Special Ability Panel (" + k + ")", "None", Theme.SmallFont, new Vector2(300f, 52f), TextAnchor.MiddleLeft)
                .Pin(TopLeft, new Vector2(70f, -74f - (k - 1) * 60f)).Styled(Theme.TextPrimary, bold: true);
            UIFactory.CreateImage(row.Transform, ObjectNames.SpecialAbilitySign, new Vector2(28f, 28f), Theme.TextMuted, Theme.Circle).Pin(Left, new Vector2(-44f, 0f)).RaycastTarget = false;
            ProgressionUi.Label(row.Transform, ObjectNames.SpecialAbilityStatusText, "", Theme.SmallFont - 4f, new Vector2(120f, 40f), Right, new Vector2(74f, 0f), Theme.Accent,
                alignment: TextAnchor.MiddleRight);
            // A group on the row lets one alpha dim the name, the sign and the status together.
            row.GameObject.AddComponent<CanvasGroup>();
            shipyard._SpecialAbilityPanel[k] = row.GameObject;
        }
    }

    /// <summary>
    /// The low alpha makes a disabled button see-through as well as grey. The bottom bar gives this
    /// look to the arrows and the price pills; the select button keeps the disabled colour it was
    /// made with.
    /// </summary>
    static readonly Color OffLook = new(0.45f, 0.45f, 0.5f, 0.35f);

    /// <summary>
    /// Places the paging, select and buy buttons along the bottom edge and connects their clicks to
    /// the Shipyard. The select and price captions start empty, and their labels are stored so that
    /// the Shipyard can write them.
    /// </summary>
    static void BuildBottomBar(Transform panel, Shipyard shipyard)
    {
        var previous = ProgressionUi.IconButton(panel, PreviousButton, ProgressionIcons.Back, new Vector2(110f, 110f)).Pin(Bottom, new Vector2(-560f, 40f));
        previous.OnClick.AddListener(shipyard, s => s.ChangeToPreviousShip());
        var next = ProgressionUi.IconButton(panel, NextButton, ProgressionIcons.Next, new Vector2(110f, 110f)).Pin(Bottom, new Vector2(560f, 40f));
        next.OnClick.AddListener(shipyard, s => s.ChangeToNextShip());
        shipyard._PreviousButton = previous;
        shipyard._NextButton = next;

        var select = ProgressionUi.TextButton(panel, SelectButton, "", new Vector2(300f, 100f), Theme.ButtonFace, Theme.TitleFont).Pin(Bottom, new Vector2(0f, 45f));
        select.OnClick.AddListener(shipyard, s => s.SelectCurrentShip());
        shipyard._SelectButton = select;
        shipyard._SelectText = ProgressionUi.LabelOf(select);

        shipyard._ShipConditionToUnlock = ProgressionUi.Label(panel, "Ship Condition To Unlock Text", "", Theme.SmallFont, new Vector2(700f, 36f), Bottom, new Vector2(0f, 160f), Theme.TextMuted);
        // This button has the same position as the gold one, so the two must not be shown
        // together. No field of the Shipyard refers to it, which leaves its name as the way to
        // reach it.
        var byLevel = ProgressionUi.TextButton(panel, BuyByLevelButton, "UNLOCK", new Vector2(200f, 80f), Theme.ButtonFace, Theme.SmallFont).Pin(Bottom, new Vector2(-300f, 55f));
        // The number tells UnlockCurrentShip the way of buying: 1 by level, 2 with gold, 3 with
        // diamonds. The three listeners must agree with that method.
        byLevel.OnClick.AddListener(shipyard, s => s.UnlockCurrentShip(1));
        var byGold = ProgressionUi.TextButton(panel, BuyByGoldButton, "", new Vector2(260f, 80f), Theme.GoldDark, Theme.SmallFont).Pin(Bottom, new Vector2(-300f, 55f));
        byGold.OnClick.AddListener(shipyard, s => s.UnlockCurrentShip(2));
        var byDiamond = ProgressionUi.TextButton(panel, BuyByDiamondButton, "", new Vector2(260f, 80f), Theme.DiamondDark, Theme.SmallFont).Pin(Bottom, new Vector2(300f, 55f));
        byDiamond.OnClick.AddListener(shipyard, s => s.UnlockCurrentShip(3));
        shipyard._BuyShipButtonByGold = byGold;
        shipyard._BuyShipButtonByDiamond = byDiamond;
        shipyard._PriceGoldText = ProgressionUi.LabelOf(byGold);
        shipyard._PriceDiamondText = ProgressionUi.LabelOf(byDiamond);
        // With one ship the arrows lead nowhere and an owned ship's price pills only say "OWNED":
        // they must read as off, not as buttons that ignore the player.
        foreach (var button in new[] { previous, next, byGold, byDiamond }) button.DisabledColor = OffLook;
        // Bought ships are the only ones on show, so the buy row is for the rare unowned ship in use.
        byLevel.GameObject.SetActive(false);
        // Gold and diamonds are on the menu's top bar, which the profile refreshes.
    }

    /// <summary>
    /// Makes the "LOCKED" sign, hidden through its group, and returns the Fade that sits on the
    /// same object as that group.
    /// </summary>
    static Fade BuildLockSign(Transform panel)
    {
        var sign = UIFactory.CreateImage(panel, LockSignPanel, new Vector2(260f, 70f), Theme.Alert, Theme.Pill).Pin(Top, new Vector2(0f, -160f));
        sign.RaycastTarget = false;
        AddGroup(sign.GameObject, visible: false).BlocksRaycasts = false;
        ProgressionUi.Label(sign.Transform, "Lock Sign Text", "LOCKED", Theme.BodyFont, new Vector2(240f, 60f), Centre, Vector2.Zero, Theme.TextPrimary);
        return sign.GameObject.AddComponent<Fade>();
    }

    static Fade BuildNotEnough(Transform panel, Shipyard shipyard)
    {
        var card = UIFactory.CreateImage(panel, NotEnoughPanel, new Vector2(760f, 120f), Theme.Alert, Theme.Rounded).Pin(Centre, new Vector2(0f, 220f));
        card.RaycastTarget = false;
        // Turning off RaycastTarget covers the card's image alone; the group does the same for the
        // text inside it, so the notice does not catch clicks meant for what lies beneath, even
        // while it shows.
        AddGroup(card.GameObject, visible: false).BlocksRaycasts = false;
        shipyard._NotEnoughText = ProgressionUi.Label(card.Transform, "Not Enough Text", "", Theme.TitleFont, new Vector2(720f, 100f), Centre, Vector2.Zero, Theme.TextPrimary);
        return card.GameObject.AddComponent<Fade>();
    }
}
