/*
 * Turns a ship id into the proportions and paint that the hull, rig and sails are built from. For
 * looks the id up in Table and passes the row's style, palette and size to Make, which picks base
 * dimensions for the vessel's class, scales them, then applies the style's own proportions.
 * Nothing is cached: a call to For returns a new ShipLook, though the palette inside it is a
 * shared instance.
 */
namespace Broadside.Content.Ships;

/// <summary>
/// How every ship of the roster looks: its kind of vessel, its colours and a size factor. Size grows
/// with the tier (sloops and cutters, then brigs and frigates, then galleons and men-of-war); bosses
/// are larger still and dark.
/// </summary>
public static class ShipLooks
{
    /// <summary>
    /// Keyed by the roster's ship ids; an id missing here still gets a model, because For falls
    /// back to the oak sloop. The size multiplies the base of the style's class, so sizes compare
    /// only within a class: ship 109 at 1.1 has a base length of 15 × 1.1 = 16.5, while ship 201 at
    /// 0.92 has 24 × 0.92 = 22.08. A repeated id would silently replace the earlier row, since the
    /// index initialiser overwrites instead of throwing.
    /// </summary>
    static readonly Dictionary<int, (HullStyle Style, ShipPalette Palette, float Size)> Table = new()
    {
        [101] = (HullStyle.Sloop, ShipPalettes.Oak, 0.92f),
        [102] = (HullStyle.Sloop, ShipPalettes.Teal, 0.95f),
        [103] = (HullStyle.Cutter, ShipPalettes.Sand, 0.97f),
        [104] = (HullStyle.Cutter, ShipPalettes.Ivory, 1f),
        [105] = (HullStyle.Ketch, ShipPalettes.Forest, 1.02f),
        [106] = (HullStyle.Cutter, ShipPalettes.Navy, 1.04f),
        [107] = (HullStyle.Schooner, ShipPalettes.Crimson, 1.06f),
        [108] = (HullStyle.Schooner, ShipPalettes.Pirate, 1.08f),
        [109] = (HullStyle.Ketch, ShipPalettes.Royal, 1.1f),

        [201] = (HullStyle.Brigantine, ShipPalettes.Pirate, 0.92f),
        [202] = (HullStyle.Brigantine, ShipPalettes.Crimson, 0.94f),
        [203] = (HullStyle.Brig, ShipPalettes.Teal, 0.96f),
        [204] = (HullStyle.Brig, ShipPalettes.Ochre, 0.98f),
        [205] = (HullStyle.Brig, ShipPalettes.Crimson, 1f),
        [206] = (HullStyle.Corvette, ShipPalettes.Navy, 1f),
        [207] = (HullStyle.Corvette, ShipPalettes.Pirate, 1.03f),
        [208] = (HullStyle.Frigate, ShipPalettes.Royal, 1.04f),
        [209] = (HullStyle.Frigate, ShipPalettes.Forest, 1.06f),
        [210] = (HullStyle.Frigate, ShipPalettes.Oak, 1.08f),
        [211] = (HullStyle.Frigate, ShipPalettes.Pirate, 1.1f),
        [212] = (HullStyle.Frigate, ShipPalettes.Imperial, 1.12f),

        [301] = (HullStyle.Galleon, ShipPalettes.Oak, 0.94f),
        [302] = (HullStyle.Galleon, ShipPalettes.Forest, 0.97f),
        [303] = (HullStyle.Galleon, ShipPalettes.Royal, 1f),
        [304] = (HullStyle.Galleon, ShipPalettes.Ivory, 1.02f),
        [305] = (HullStyle.ManOfWar, ShipPalettes.Pirate, 1.04f),
        [306] = (HullStyle.ManOfWar, ShipPalettes.Navy, 1.06f),
        [307] = (HullStyle.ManOfWar, ShipPalettes.Ochre, 1.08f),
        [308] = (HullStyle.ManOfWar, ShipPalettes.Imperial, 1.12f),

        [1101] = (HullStyle.Flagship, ShipPalettes.Revenant, 1f),
        [1102] = (HullStyle.Flagship, ShipPalettes.Behemoth, 1.06f),
        [1103] = (HullStyle.Flagship, ShipPalettes.Hellfire, 1.03f),
        [1104] = (HullStyle.Flagship, ShipPalettes.Drowned, 1.08f),
        [1301] = (HullStyle.Leviathan, ShipPalettes.Warlord, 1f),
        [1302] = (HullStyle.Leviathan, ShipPalettes.Titan, 1.05f),
        [1303] = (HullStyle.Leviathan, ShipPalettes.Dreadnought, 1.1f),
    };

    /// <summary>The look of ship <paramref name="shipId"/>; an unknown id gets a plain oak sloop.</summary>
    public static ShipLook For(int shipId) =>
        Table.TryGetValue(shipId, out var row) ? Make(row.Style, row.Palette, row.Size) : Make(HullStyle.Sloop, ShipPalettes.Oak, 1f);

    /// <summary>
    /// The length of the square-sail array sets the number of masts, so a zero must stay as the
    /// entry of a mast without square sails: [1, 0] is a two-masted schooner with one square sail
    /// on the foremast. In both switches the last arm serves Leviathan and would also take a newly
    /// added style, giving it boss dimensions and the boss flag.
    /// </summary>
    public static ShipLook Make(HullStyle style, ShipPalette palette, float size)
    {
        // Length, beam, freeboard, draft and mast height of the vessel's class before the size factor.
        var (l, b, f, d, h) = style switch
        {
            HullStyle.Sloop or HullStyle.Cutter or HullStyle.Ketch or HullStyle.Schooner => (15f, 4.8f, 1.4f, 1.1f, 13f),
            HullStyle.Brigantine or HullStyle.Brig or HullStyle.Corvette or HullStyle.Frigate => (24f, 7.2f, 2.1f, 1.6f, 19f),
            HullStyle.Galleon or HullStyle.ManOfWar => (32f, 9.4f, 2.8f, 2f, 24f),
            _ => (40f, 11.5f, 3.6f, 2.4f, 29f),
        };
        // Scaling comes before the style switch so that castle heights, given as fractions of f,
        // grow with the hull; stern width, bow rake and sheer stay the same at every size. The
        // man-of-war's extra 1.2 on freeboard lifts it over the 3.2 that TwoGunDecks asks for:
        // ship 305 gets 2.8 × 1.04 × 1.2 ≈ 3.49, while galleon 304 stays at 2.86 with one row of
        // ports.
        l *= size; b *= size; f *= size; d *= size; h *= size;
        return style switch
        {
            HullStyle.Sloop => new(l, b, f, d, 0.5f, 0.1f, 0.25f, 0f, 0f, h, [0], true, 1, palette),
            HullStyle.Cutter => new(l, b, f, d, 0.55f, 0.06f, 0.3f, 0f, 0f, h, [1], true, 2, palette),
            HullStyle.Ketch => new(l, b, f, d, 0.55f, 0.08f, 0.25f, f * 0.45f, 0f, h, [0, 0], true, 1, palette),
            HullStyle.Schooner => new(l * 1.05f, b * 0.95f, f, d, 0.5f, 0.12f, 0.3f, 0f, 0f, h, [1, 0], true, 2, palette),
            HullStyle.Brigantine => new(l, b, f, d, 0.6f, 0.09f, 0.3f, f * 0.4f, 0f, h, [3, 0], true, 2, palette),
            HullStyle.Brig => new(l, b, f, d, 0.62f, 0.08f, 0.3f, f * 0.45f, 0f, h, [2, 2], true, 1, palette),
            HullStyle.Corvette => new(l * 1.05f, b * 0.95f, f, d, 0.6f, 0.1f, 0.35f, f * 0.45f, f * 0.3f, h, [2, 2, 1], true, 2, palette),
            HullStyle.Frigate => new(l * 1.05f, b, f, d, 0.62f, 0.08f, 0.35f, f * 0.5f, f * 0.35f, h * 1.05f, [3, 3, 2], true, 2, palette),
            HullStyle.Galleon => new(l, b, f, d, 0.72f, 0.07f, 0.6f, f * 0.75f, f * 0.55f, h, [2, 2, 1], true, 1, palette),
            HullStyle.ManOfWar => new(l * 1.05f, b, f * 1.2f, d, 0.7f, 0.06f, 0.45f, f * 0.6f, f * 0.45f, h * 1.05f, [3, 3, 2], true, 2, palette),
            HullStyle.Flagship => new(l, b, f, d, 0.74f, 0.07f, 0.6f, f * 0.7f, f * 0.5f, h, [3, 3, 2], true, 2, palette, Boss: true),
            _ => new(l * 1.08f, b * 1.05f, f * 1.1f, d, 0.75f, 0.06f, 0.55f, f * 0.7f, f * 0.5f, h * 1.05f, [2, 2, 2, 2], true, 1, palette, Boss: true),
        };
    }
}
