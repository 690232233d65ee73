/*
 * Holds the named colours that model builders assign to MeshBuilder.Color before adding a shape,
 * each made once from a hex value and then read-only, so one edit here recolours every model that
 * uses the name.
 */
using Broadside.Engine;

namespace Broadside.Content;

/// <summary>The colours the procedural models share, so ships, islands and menus agree.</summary>
static class Palette
{
    public static readonly Color HullWood = Color.FromHex(0x5A3523);
    public static readonly Color HullDark = Color.FromHex(0x3B2218);
    public static readonly Color HullPaint = Color.FromHex(0x1F4E6B);
    public static readonly Color HullBottom = Color.FromHex(0x8E2B22);
    public static readonly Color Trim = Color.FromHex(0xE0B040);
    public static readonly Color Deck = Color.FromHex(0xC79A62);
    public static readonly Color Mast = Color.FromHex(0x6E4A2E);
    public static readonly Color Iron = Color.FromHex(0x2B2D30);
    public static readonly Color Sail = Color.FromHex(0xF4ECD8);
    public static readonly Color SailStripe = Color.FromHex(0xB8322A);
    public static readonly Color Flag = Color.FromHex(0xD6362B);
    public static readonly Color Window = Color.FromHex(0xFFD27A);
    /// <summary>
    /// IslandModel uses the colours from here down: Sand for the ring, Grass and GrassDark for the
    /// hill's lower and middle bands, Rock for both its top and the boulders, Trunk and Leaf for
    /// palms.
    /// </summary>
    public static readonly Color Sand = Color.FromHex(0xEBD49A);
    public static readonly Color Grass = Color.FromHex(0x5DA84A);
    public static readonly Color GrassDark = Color.FromHex(0x3F8A3C);
    public static readonly Color Rock = Color.FromHex(0x8C8A86);
    public static readonly Color Trunk = Color.FromHex(0x8A5A34);
    public static readonly Color Leaf = Color.FromHex(0x3E9E47);
}
