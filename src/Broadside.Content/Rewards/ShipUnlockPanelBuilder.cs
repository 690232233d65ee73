/*
 * Builds the ship reward panel once, when Template is first read. Build takes the animated root,
 * collect button and turning-model stage from RewardPanelParts, then lays a details card over the
 * right half and fills it from top to bottom. Stat and AbilitySlot draw the repeated pieces, each
 * working out its place from a column or slot number. Texts start empty or with sample values
 * under fixed names, so renaming an element breaks any lookup by that name.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using static Broadside.Content.HudLayout;
using Broadside.Game;

namespace Broadside.Content;

/// <summary>
/// The reward panel of a ship: the turning ship on the left; on the right its class, name, a "NEW" badge,
/// its attack, health and speed, and the ten ability slots with the level each one opens at.
/// </summary>
public static class ShipUnlockPanelBuilder
{
    public const string Name = "Ship Unlock Panel";
    const int AbilitySlots = 10;

    /// <summary>
    /// Lazy runs Build on the first read of Value and gives the same object to every later reader,
    /// so a change made to it is seen by all of them. An exception thrown in Build is kept and
    /// thrown again on each read.
    /// </summary>
    public static readonly Lazy<GameObject> Template = new(Build);

    static GameObject Build()
    {
        var (root, body) = RewardPanelParts.Root(Name);
        // The 720 wide picture centred at -430 spans -790 to -70, and the card below spans 40 to
        // 800, so the two never overlap.
        RewardPanelParts.ModelStage(root, body, ObjectNames.ShipModel, new Vector2(-430f, 40f), 720f, new Vector3(0f, 22f, -78f), 12f, 768);
        RewardPanelParts.Label(body, "Reward Title", "NEW SHIP", Theme.BannerFont, new Vector2(1000f, 90f), Top, new Vector2(0f, -50f), Theme.Accent);

        // Nearly opaque: the result screen's texts behind would read through the ship's details.
        var card = UIFactory.CreateImage(body, "Ship Details Card", new Vector2(760f, 720f), Theme.PanelBackground.WithAlpha(0.96f), Theme.Rounded)
            .Pin(Centre, new Vector2(420f, 30f));
        card.RaycastTarget = false;
        var details = card.Transform;

        var typeBg = UIFactory.CreateImage(details, ObjectNames.ShipTypeTextBackground, new Vector2(380f, 54f), Theme.TextPrimary, Theme.Pill).Pin(TopLeft, new Vector2(30f, -28f));
        typeBg.RaycastTarget = false;
        RewardPanelParts.Label(typeBg.Transform, ObjectNames.ShipTypeText, "NORMAL TIER 1", Theme.SmallFont + 2f, new Vector2(360f, 50f), Centre, Vector2.Zero, Theme.SignDark);
        var badge = UIFactory.CreateImage(details, ObjectNames.NewLabel, new Vector2(150f, 54f), Theme.Alert, Theme.Pill).Pin(TopRight, new Vector2(-30f, -28f));
        badge.RaycastTarget = false;
        RewardPanelParts.Label(badge.Transform, "New Label Text", "NEW!", Theme.BodyFont, new Vector2(140f, 50f), Centre, Vector2.Zero, Theme.TextPrimary);
        RewardPanelParts.Label(details, "Item Name Text", "", Theme.TitleFont + 6f, new Vector2(700f, 64f), TopLeft, new Vector2(30f, -96f), Theme.TextPrimary,
            alignment: TextAnchor.MiddleLeft);

        Stat(details, "ATTACK", ObjectNames.AttackText, 0, Theme.HealthDamaged);
        Stat(details, "HEALTH", ObjectNames.HealthPointText, 1, Theme.Health);
        Stat(details, "SPEED", ObjectNames.SpeedText, 2, Theme.Crew);

        RewardPanelParts.Label(details, "Special Ability Caption", "SPECIAL ABILITIES", Theme.SmallFont, new Vector2(700f, 36f), TopLeft, new Vector2(30f, -270f), Theme.TextMuted,
            alignment: TextAnchor.MiddleLeft);
        for (int k = 1; k <= AbilitySlots; k++) AbilitySlot(details, k);
        return root;
    }

    static void Stat(Transform details, string caption, string valueName, int column, Color colour)
    {
        // Plates are 220 wide at steps of 240, leaving gaps of 20. Column 2 runs from 510 to 730,
        // which keeps the card's margin of 30 on the right as well.
        var plate = UIFactory.CreateImage(details, caption + " Plate", new Vector2(220f, 96f), Theme.ButtonFace, Theme.Rounded)
            .Pin(TopLeft, new Vector2(30f + column * 240f, -160f));
        plate.RaycastTarget = false;
        RewardPanelParts.Label(plate.Transform, caption + " Caption", caption, Theme.SmallFont - 4f, new Vector2(200f, 30f), Top, new Vector2(0f, -6f), Theme.TextMuted);
        RewardPanelParts.Label(plate.Transform, valueName, "0", Theme.TitleFont, new Vector2(200f, 52f), Bottom, new Vector2(0f, 8f), colour);
    }

    // Two columns of five: the ability's name, its class-coloured sign, and its status.
    static void AbilitySlot(Transform details, int k)
    {
        // k counts from 1, so it is lowered before dividing: slot 5 gives column 0, row 4, and
        // slot 6 gives column 1, row 0.
        int column = (k - 1) / 5, row = (k - 1) % 5;
        var head = RewardPanelParts.Label(details, ObjectNames.SpecialAbilityHeadText(k), "", Theme.SmallFont - 2f, new Vector2(190f, 40f), TopLeft,
            new Vector2(70f + column * 360f, -316f - row * 72f), Theme.TextPrimary, alignment: TextAnchor.MiddleLeft);
        // The sign and the status have the same names in every slot, so a lookup must start from
        // the slot's own head text. They hang outside its box: the sign in the space left of it,
        // the status ending 110 past its right edge, at 730 in the second column.
        UIFactory.CreateImage(head.Transform, ObjectNames.SpecialAbilitySign, new Vector2(28f, 28f), Theme.TextPrimary, Theme.Circle)
            .Pin(Left, new Vector2(-36f, 0f)).RaycastTarget = false;
        RewardPanelParts.Label(head.Transform, ObjectNames.SpecialAbilityStatusText, "", Theme.SmallFont - 6f, new Vector2(100f, 30f), Right, new Vector2(110f, 0f), Theme.Accent,
            alignment: TextAnchor.MiddleRight);
    }
}
