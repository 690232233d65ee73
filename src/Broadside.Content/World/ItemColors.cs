/*
 * Supplies the colours that are painted into the item and chest meshes themselves; the painted
 * material over them is white, so a change here shows on each model using that colour.
 */
using Broadside.Engine;

namespace Broadside.Content.World;

/// <summary>The colours of the item models, in one place so the chests read from cheapest to dearest.</summary>
static class ItemColors
{
    public static readonly Color Gold = Color.FromHex(0xF2C230);
    /// <summary>
    /// Used for the heap under the coins and the compass case, so brighter gold parts stand out
    /// against it.
    /// </summary>
    public static readonly Color GoldDark = Color.FromHex(0xC8921C);
    public static readonly Color Diamond = Color.FromHex(0x6FD8F5);
    public static readonly Color DiamondDeep = Color.FromHex(0x2F9FD0);
    public static readonly Color Wood = Color.FromHex(0x8A5A34);
    public static readonly Color WoodDark = Color.FromHex(0x5A3523);
    public static readonly Color Iron = Color.FromHex(0x3A3C40);
    public static readonly Color Bronze = Color.FromHex(0xB0703A);
    public static readonly Color Silver = Color.FromHex(0xC9CED6);
    public static readonly Color Black = Color.FromHex(0x24222A);
    public static readonly Color Crimson = Color.FromHex(0xA8262A);
    public static readonly Color Steel = Color.FromHex(0xB9C2CC);
}
