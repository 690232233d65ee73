/*
 * Fixes the paint of the roster's ships, the bosses and the title galleon as shared, read-only
 * ShipPalette instances. The table in ShipLooks assigns them to ship ids, and the model builder
 * picks the sail material by the palette's Sail colour. Arguments are positional: bottom, hull,
 * upper, stripe, trim, deck, sail, flag, flag mark. They share one type, so the compiler can't
 * catch a swapped pair. Static fields initialise from top to bottom, so the shared colours must
 * stay above the schemes that use them.
 */
using Broadside.Engine;

namespace Broadside.Content.Ships;

/// <summary>The named colour schemes ships are painted in; bosses have dark schemes of their own.</summary>
public static class ShipPalettes
{
    /// <summary>
    /// ShipMaterials keeps one sail material per colour, so the five schemes with this cloth (Oak,
    /// Navy, Teal, Royal and Ochre) share a single material.
    /// </summary>
    static readonly Color Canvas = Color.FromHex(0xF3EBD6);
    /// <summary>
    /// Fills two roles: the stripe of Teal and Pirate, and the flag mark of Oak, Navy, Crimson and
    /// Pirate.
    /// </summary>
    static readonly Color Bone = Color.FromHex(0xEDE3C8);
    /// <summary>
    /// Bottom paint of eight schemes; Teal, Crimson, Pirate, the title galleon and the bosses set
    /// their own, so a change here doesn't reach them.
    /// </summary>
    static readonly Color Copper = Color.FromHex(0x9C3D28);
    static readonly Color Gold = Color.FromHex(0xE2B64A);
    static readonly Color Pine = Color.FromHex(0xC9A46E);
    static readonly Color Teak = Color.FromHex(0xA9794A);

    /// <summary>
    /// Also paints the sloop that ShipLooks.For returns for an unknown id, besides ships 101, 210
    /// and 301.
    /// </summary>
    public static readonly ShipPalette Oak = new(Copper, Color.FromHex(0x8A5A33), Color.FromHex(0x6B4226), Gold, Color.FromHex(0x4A2C18), Pine, Canvas, Color.FromHex(0xC8362E), Bone);
    public static readonly ShipPalette Navy = new(Copper, Color.FromHex(0x27436B), Color.FromHex(0x1D3352), Color.FromHex(0xF0C75A), Color.FromHex(0x152238), Pine, Canvas, Color.FromHex(0x2F6FB8), Bone);
    public static readonly ShipPalette Teal = new(Color.FromHex(0x7A3326), Color.FromHex(0x2F7F7A), Color.FromHex(0x235F5C), Bone, Color.FromHex(0x1A3F3D), Pine, Canvas, Color.FromHex(0xE7A33A), Color.FromHex(0x2A2A2A));
    /// <summary>
    /// The flag mark repeats the hull's value as a separate literal, so change both together to
    /// keep them matched.
    /// </summary>
    public static readonly ShipPalette Forest = new(Copper, Color.FromHex(0x3F6B3A), Color.FromHex(0x2E4F2B), Gold, Color.FromHex(0x22381F), Teak, Color.FromHex(0xEFE6CC), Color.FromHex(0xF2D04B), Color.FromHex(0x3F6B3A));
    public static readonly ShipPalette Crimson = new(Color.FromHex(0x5B2A20), Color.FromHex(0x9B2B2B), Color.FromHex(0x6E1E1E), Gold, Color.FromHex(0x3C1111), Pine, Color.FromHex(0xF4E4CF), Color.FromHex(0x1E1E1E), Bone);
    /// <summary>
    /// Stripe and flag share one value, and the white sails use the same material as Imperial's.
    /// </summary>
    public static readonly ShipPalette Ivory = new(Copper, Color.FromHex(0xE4DCC6), Color.FromHex(0xB9A98A), Color.FromHex(0x2F5D8C), Color.FromHex(0x5E4631), Teak, Color.White, Color.FromHex(0x2F5D8C), Color.White);
    public static readonly ShipPalette Sand = new(Copper, Color.FromHex(0xC79A5A), Color.FromHex(0x9E7440), Color.FromHex(0x7A2E22), Color.FromHex(0x5C3B1E), Pine, Color.FromHex(0xE9D5A8), Color.FromHex(0x7A2E22), Gold);
    public static readonly ShipPalette Pirate = new(Color.FromHex(0x3A2A22), Color.FromHex(0x2B2723), Color.FromHex(0x1E1B19), Bone, Color.FromHex(0x141211), Color.FromHex(0x8C6A45), Color.FromHex(0xDCD2BC), Color.FromHex(0x111111), Bone);
    public static readonly ShipPalette Royal = new(Copper, Color.FromHex(0x4B2E6E), Color.FromHex(0x371F52), Gold, Color.FromHex(0x24123A), Pine, Canvas, Color.FromHex(0x6A3FA0), Gold);
    /// <summary>
    /// The flag repeats the hull colour and its mark repeats the upper colour, so repainting the
    /// hull means editing both pairs.
    /// </summary>
    public static readonly ShipPalette Ochre = new(Copper, Color.FromHex(0xB8742E), Color.FromHex(0x2A2522), Color.FromHex(0xE9C16A), Color.FromHex(0x1E1A18), Teak, Canvas, Color.FromHex(0xB8742E), Color.FromHex(0x2A2522));
    public static readonly ShipPalette Imperial = new(Copper, Color.FromHex(0x1F2B44), Color.FromHex(0xD9B24C), Color.FromHex(0xB23A2E), Color.FromHex(0x131B2C), Teak, Color.White, Color.FromHex(0xB23A2E), Gold);

    /// <summary>The title screen's galleon: blue topsides over a red bottom, gold rails and a plain red flag.</summary>
    public static readonly ShipPalette Galleon = new(Color.FromHex(0x8E2B22), Color.FromHex(0x5A3523), Color.FromHex(0x1F4E6B), Color.FromHex(0xE0B040), Color.FromHex(0x3B2218), Color.FromHex(0xC79A62), Color.FromHex(0xF4ECD8), Color.FromHex(0xD6362B), Color.FromHex(0xD6362B));

    // Bosses: near-black hulls, coloured by their lantern light.
    public static readonly ShipPalette Revenant = new(Color.FromHex(0x2A1010), Color.FromHex(0x1C1618), Color.FromHex(0x2A1517), Color.FromHex(0xB0221F), Color.FromHex(0x0E0A0B), Color.FromHex(0x4A3A30), Color.FromHex(0x7A1C1C), Color.FromHex(0x0C0C0C), Color.FromHex(0xC92A24));
    /// <summary>
    /// The stripe is the bright accent on the dark hull, and the flag mark is a lighter shade of
    /// it; the boss schemes below follow the same pairing.
    /// </summary>
    public static readonly ShipPalette Behemoth = new(Color.FromHex(0x1E3A2E), Color.FromHex(0x23302B), Color.FromHex(0x1A2420), Color.FromHex(0x7FB069), Color.FromHex(0x0F1512), Color.FromHex(0x4C4A38), Color.FromHex(0x6F7E5A), Color.FromHex(0x0C0C0C), Color.FromHex(0x9BD17F));
    public static readonly ShipPalette Hellfire = new(Color.FromHex(0x3A1A0A), Color.FromHex(0x201612), Color.FromHex(0x3A1C10), Color.FromHex(0xFF7A1A), Color.FromHex(0x120C0A), Color.FromHex(0x4E3B2C), Color.FromHex(0x9E3A12), Color.FromHex(0x1A0E08), Color.FromHex(0xFF9A2E));
    public static readonly ShipPalette Drowned = new(Color.FromHex(0x123238), Color.FromHex(0x17262B), Color.FromHex(0x1E3A40), Color.FromHex(0x5FD0C9), Color.FromHex(0x0B1518), Color.FromHex(0x3E4A48), Color.FromHex(0x4F7E80), Color.FromHex(0x0A1416), Color.FromHex(0x7FE6DD));
    public static readonly ShipPalette Warlord = new(Color.FromHex(0x2A0E1E), Color.FromHex(0x1A1020), Color.FromHex(0x2C1433), Color.FromHex(0xC04BD6), Color.FromHex(0x0D0810), Color.FromHex(0x3E3340), Color.FromHex(0x3A1F4A), Color.FromHex(0x0E0810), Color.FromHex(0xD873F0));
    public static readonly ShipPalette Titan = new(Color.FromHex(0x1A2430), Color.FromHex(0x1B2230), Color.FromHex(0x2B3A52), Color.FromHex(0x8FC3FF), Color.FromHex(0x0B0F16), Color.FromHex(0x3E4450), Color.FromHex(0x3C4E6E), Color.FromHex(0x0A0E14), Color.FromHex(0xBFE0FF));
    public static readonly ShipPalette Dreadnought = new(Color.FromHex(0x140C08), Color.FromHex(0x141212), Color.FromHex(0x231C18), Color.FromHex(0xE3C15A), Color.FromHex(0x080606), Color.FromHex(0x3A3028), Color.FromHex(0x1F1A18), Color.FromHex(0x080808), Color.FromHex(0xF2D27A));
}
