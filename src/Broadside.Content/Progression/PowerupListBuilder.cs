/*
 * Builds a row of purchase cards from the power-up records and hands their parts to a
 * PowerupSystem, which handles the clicks. Build first sets up the system with its colours, sounds
 * and empty arrays; BuildCard then creates one card per slot and stores its parts under that slot.
 * Slots start at 1 and index both the records and the arrays directly, so entry 0 stays unused
 * throughout. The card size passed in decides the spacing, the text widths and whether a
 * description is shown.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Progression;

/// <summary>
/// A pre-battle power-up list: a caption and one card per power-up in a row, each with the special
/// item's icon on a disc of the ability's colour (tinted green once bought), the name, what it does
/// and its price, which reads "USE" once bought and "OWNED" when the special item makes the ability
/// always there.
/// </summary>
public static class PowerupListBuilder
{
    /// <summary>A card with room for the power-up's line of text.</summary>
    public static readonly Vector2 RoomyCard = new(206f, 136f);
    /// <summary>A narrower card, name and price only, for a small panel.</summary>
    public static readonly Vector2 CompactCard = new(186f, 104f);
    const float Gap = 14f;
    /// <summary>
    /// Counts towards the list's height and also pushes the cards down, so the caption strip and
    /// the cards stay in step when it changes.
    /// </summary>
    const float CaptionHeight = 40f;

    /// <summary>
    /// Synthesised when the first list is built and shared by later ones. The pitch rises for a
    /// purchase and falls for a refund.
    /// </summary>
    static readonly Lazy<AudioClip> Purchase = new(() => SoundSynth.Mix("Powerup Purchase",
        SoundSynth.Tone("Powerup Purchase Coin", 1568f, 0.09f, Waveform.Square, Envelope.Pluck, volume: 0.18f),
        SoundSynth.Sweep("Powerup Purchase Rise", 500f, 1100f, 0.22f, Waveform.Triangle, volume: 0.3f)));
    static readonly Lazy<AudioClip> Refund = new(() => SoundSynth.Sweep("Powerup Refund", 900f, 420f, 0.2f, Waveform.Triangle, volume: 0.28f));

    /// <summary>The height of a list with cards of <paramref name="cardSize"/>.</summary>
    public static float Height(Vector2 cardSize) => cardSize.Y + CaptionHeight;

    /// <summary>The list named <paramref name="listName"/> under <paramref name="parent"/>, its top centre at <paramref name="top"/>.</summary>
    public static PowerupSystem Build(Transform parent, string listName, Vector2 top, Vector2 cardSize)
    {
        var records = PowerupTable.Records();
        // Entry 0 is not for sale, so four records give three cards.
        int count = records.Count - 1;
        // Gaps lie only between cards: three roomy cards need 3 * 206 + 2 * 14 = 646 units, and
        // the height is 136 + 40 = 176.
        var list = UIFactory.CreateRect(parent, listName, new Vector2(count * cardSize.X + (count - 1) * Gap, Height(cardSize))).Pin(Top, top);
        ProgressionUi.Label(list.Transform, listName + " Caption", "POWER-UPS FOR THE NEXT BATTLE", Theme.SmallFont - 2f, new Vector2(660f, 32f), Top, Vector2.Zero,
            Theme.TextMuted);

        // The system must be filled in before the loop below, since BuildCard reads its unselected
        // colour and writes into its arrays.
        var system = list.GameObject.AddComponent<PowerupSystem>();
        system._PowerupData = records;
        system._SelectedColor = Theme.Health;
        system._NonSelectedColor = Color.White;
        // The arrays are as long as the records, not as the number of cards, so a slot can be used
        // as the index unchanged; entry 0 remains null.
        system._PowerupButton = new Button?[records.Count];
        system._PowerupSignImage = new Image?[records.Count];
        system._PowerupNameText = new Text?[records.Count];
        system._PowerupPriceText = new Text?[records.Count];
        system._PowerupPriceSign = new GameObject?[records.Count];
        var audio = list.GameObject.AddComponent<AudioSource>();
        audio.PlayOnAwake = false;
        system._AudioSource = audio;
        system._PurchaseSFX = Purchase.Value;
        system._RefundSFX = Refund.Value;

        // Cards run left to right from the list's top left corner: with roomy cards, slot 1 is at
        // x 0 and slot 2 at 220, both 40 below the top.
        for (int slot = 1; slot <= count; slot++)
            BuildCard(list.Transform, system, listName, slot, records[slot], cardSize, new Vector2((slot - 1) * (cardSize.X + Gap), -CaptionHeight));
        return system;
    }

    static void BuildCard(Transform list, PowerupSystem system, string listName, int slot, PowerupData record, Vector2 cardSize, Vector2 position)
    {
        string name = MenuNames.PowerupListButton(listName, slot);
        // The colour comes from the battle buttons' list, so each record from slot 1 up needs an
        // entry there; a further record without one would throw an index error here.
        var face = PowerupButtonsBuilder.FaceOf(slot);
        // The card is the ability's colour at 45 percent, so the full-strength disc stands out: a
        // red of 0.30 becomes 0.135.
        var button = UIFactory.CreateButton(list, name, "", cardSize, new Color(face.R * 0.45f, face.G * 0.45f, face.B * 0.45f, 0.95f), Theme.Rounded);
        button.Pin(TopLeft, position);
        button.DisabledColor = new Color(0.75f, 0.75f, 0.75f, 1f);
        var card = button.Transform;

        var disc = UIFactory.CreateImage(card, name + " Disc", new Vector2(66f, 66f), face, Theme.Circle).Pin(TopLeft, new Vector2(10f, -10f));
        disc.RaycastTarget = false;
        var sign = UIFactory.CreateImage(disc.Transform, name + " Sign", new Vector2(42f, 42f), system._NonSelectedColor, record._PowerupSign);
        sign.RaycastTarget = false;
        // Height alone decides: 136 counts as roomy and 104 does not. A compact card drops the
        // description and sets the name 3 smaller.
        bool roomy = cardSize.Y >= RoomyCard.Y;
        var title = ProgressionUi.Label(card, name + " Name", record._PowerupName, roomy ? Theme.SmallFont - 2f : Theme.SmallFont - 5f, new Vector2(cardSize.X - 84f, 30f),
            TopLeft, new Vector2(80f, -12f), Theme.TextPrimary, alignment: TextAnchor.MiddleLeft);
        if (roomy)
        {
            // The width follows the card: at 206 it is 118, which, starting from 82, leaves 6
            // units free at the right edge.
            var description = ProgressionUi.Label(card, name + " Description", record._PowerupDescription, Theme.SmallFont - 8f, new Vector2(cardSize.X - 88f, 40f), TopLeft,
                new Vector2(82f, -40f), Theme.TextMuted, bold: false, alignment: TextAnchor.UpperLeft);
            description.Wrap = true;
        }

        var pill = UIFactory.CreateImage(card, name + " Price Box", new Vector2(cardSize.X - 36f, 40f), new Color(0f, 0f, 0f, 0.35f), Theme.Pill).Pin(Bottom, new Vector2(0f, 8f));
        pill.RaycastTarget = false;
        var coin = UIFactory.CreateImage(pill.Transform, name + " Price Sign", new Vector2(30f, 30f), Color.White, ProgressionIcons.ItemIcon(ItemCatalogue.Gold))
            .Pin(Left, new Vector2(12f, 0f));
        coin.RaycastTarget = false;
        // The invariant culture keeps the digits the same whatever the player's system language.
        // This is only the starting text, as the system gets the label below and can rewrite it.
        var price = ProgressionUi.Label(pill.Transform, name + " Price", record._PowerupPrice.ToString(System.Globalization.CultureInfo.InvariantCulture),
            Theme.SmallFont, new Vector2(cardSize.X - 86f, 40f), Right, new Vector2(-10f, 0f), Theme.Accent);

        system._PowerupButton[slot] = button;
        system._PowerupSignImage[slot] = sign;
        system._PowerupNameText[slot] = title;
        system._PowerupPriceText[slot] = price;
        system._PowerupPriceSign[slot] = coin.GameObject;
        // Each call has its own slot, so the handler stays tied to this card.
        int chosen = slot;
        button.OnClick.AddListener(system, s => s.OnClickPowerup(chosen));
    }
}
