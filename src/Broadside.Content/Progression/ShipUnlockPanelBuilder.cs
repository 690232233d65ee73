/*
 * Builds the new-ship reward panel once, as a lazy template. RewardPanelParts supplies the root,
 * the titled card and the stage for the model; Build adds the details block on the right, with
 * Stat for the three value plates and AbilitySlot for the cells of the ability list. No reference
 * to a text is stored here: the parts that change carry names from ObjectNames and PartNames, so
 * code that fills the panel has to find them by those names.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Progression;

/// <summary>
/// The reward panel of a ship: the turning ship on the left; on the right its class, name, a "NEW" badge,
/// its attack, health and speed, and the ten ability slots with the level each one opens at.
/// </summary>
public static class ShipUnlockPanelBuilder
{
    public const string Name = "Ship Unlock Panel";
    /// <summary>
    /// Two columns make five rows of ten slots: 5 x 44 plus 4 x 12 is 268, inside the list's height
    /// of 300. A sixth row would need 324. The shipyard's ability card counts by
    /// ShipData.AbilitySlots instead, so a change here does not reach it.
    /// </summary>
    const int AbilitySlots = 10;

    public static readonly Lazy<GameObject> Template = new(Build);

    static GameObject Build()
    {
        var (root, card) = RewardPanelParts.Root(Name, "NEW SHIP", new Vector2(1700f, 960f));
        RewardPanelParts.ModelStage(root, card, ObjectNames.ShipModel, new Vector2(-410f, 0f), new Vector2(800f, 660f), new Vector3(0f, 17f, -64f), 8f, 11f);

        // The block is 760 wide round x = 420, so it runs from 40 to 800 right of the card's
        // centre, short of the card's edge at 850.
        var details = UIFactory.CreateRect(card, "Ship Details", new Vector2(760f, 700f)).Pin(Centre, new Vector2(420f, -10f)).Transform;
        var typeBg = UIFactory.CreateImage(details, ObjectNames.ShipTypeTextBackground, new Vector2(380f, 54f), Theme.TextPrimary, Theme.Pill).Pin(TopLeft, Vector2.Zero);
        typeBg.RaycastTarget = false;
        RewardPanelParts.Label(typeBg.Transform, ObjectNames.ShipTypeText, "NORMAL TIER 1", Theme.SmallFont + 2f, new Vector2(360f, 50f), Centre, Vector2.Zero, Theme.SignDark);
        var badge = UIFactory.CreateImage(details, ObjectNames.NewLabel, new Vector2(150f, 54f), Theme.Alert, Theme.Pill).Pin(TopRight, Vector2.Zero);
        badge.RaycastTarget = false;
        RewardPanelParts.Label(badge.Transform, "New Label Text", "NEW!", Theme.BodyFont, new Vector2(140f, 50f), Centre, Vector2.Zero, Theme.TextPrimary);
        RewardPanelParts.Label(details, PartNames.ItemNameText, "", Theme.TitleFont + 6f, new Vector2(760f, 64f), TopLeft, new Vector2(0f, -70f), Theme.TextPrimary,
            alignment: TextAnchor.MiddleLeft);

        Stat(details, "ATTACK", ObjectNames.AttackText, 0, Theme.HealthDamaged);
        Stat(details, "HEALTH", ObjectNames.HealthPointText, 1, Theme.Health);
        Stat(details, "SPEED", ObjectNames.SpeedText, 2, Theme.Crew);

        RewardPanelParts.Label(details, "Special Ability Caption", "SPECIAL ABILITIES", Theme.SmallFont, new Vector2(760f, 36f), TopLeft, new Vector2(0f, -262f), Theme.TextMuted,
            alignment: TextAnchor.MiddleLeft);
        // Only the ship's own abilities are shown: the list closes up round the empty slots.
        var list = UIFactory.CreateRect(details, "Special Ability List", new Vector2(720f, 300f)).Pin(TopLeft, new Vector2(40f, -308f));
        var stack = list.GameObject.AddComponent<StackLayout>();
        stack.Columns = 2;
        stack.CellSize = new Vector2(320f, 44f);
        stack.Spacing = new Vector2(60f, 12f);
        // Slots count from 1, and the number becomes part of the cell's name.
        for (int k = 1; k <= AbilitySlots; k++) AbilitySlot(list.Transform, k);
        return root;
    }

    /// <summary>
    /// Columns 0, 1 and 2 start at x = 0, 260 and 520, and the last plate ends at 760, exactly the
    /// width of the block.
    /// </summary>
    static void Stat(Transform details, string caption, string valueName, int column, Color colour)
    {
        var plate = UIFactory.CreateImage(details, caption + " Plate", new Vector2(240f, 100f), Theme.ButtonFace, Theme.Rounded)
            .Pin(TopLeft, new Vector2(column * 260f, -146f));
        plate.RaycastTarget = false;
        RewardPanelParts.Label(plate.Transform, caption + " Caption", caption, Theme.SmallFont - 4f, new Vector2(220f, 30f), Top, new Vector2(0f, -6f), Theme.TextMuted);
        RewardPanelParts.Label(plate.Transform, valueName, "0", Theme.TitleFont, new Vector2(220f, 52f), Bottom, new Vector2(0f, 8f), colour);
    }

    // A cell of the ability list: the ability's name, its class-coloured sign before it, and its status at the cell's end.
    static void AbilitySlot(Transform list, int k)
    {
        // The name text is itself the cell, with the sign and the status as its children, so
        // hiding it hides all three. The children's names carry no slot number and repeat from
        // cell to cell: look for them under their own cell, not from the panel's root.
        var head = UIFactory.CreateText(list, ObjectNames.SpecialAbilityHeadText(k), "", Theme.SmallFont - 2f, new Vector2(320f, 44f), TextAnchor.MiddleLeft)
            .Styled(Theme.TextPrimary, bold: true);
        UIFactory.CreateImage(head.Transform, ObjectNames.SpecialAbilitySign, new Vector2(26f, 26f), Theme.TextPrimary, Theme.Circle)
            .Pin(Left, new Vector2(-36f, 0f)).RaycastTarget = false;
        RewardPanelParts.Label(head.Transform, ObjectNames.SpecialAbilityStatusText, "", Theme.SmallFont - 6f, new Vector2(110f, 30f), Right, new Vector2(-6f, 0f), Theme.Accent,
            alignment: TextAnchor.MiddleRight);
    }
}
