using Broadside.Engine;

namespace Broadside.Content.Ships;

/// <summary>The colours of one ship: the hull's bands from keel to rail, the deck, the trim, the sails and the flag.</summary>
public sealed record ShipPalette(
    Color Bottom,
    Color Hull,
    Color Upper,
    Color Stripe,
    Color Trim,
    Color Deck,
    Color Sail,
    Color Flag,
    Color FlagMark)
{
    /// <summary>Gun ports, stern windows and muzzles.</summary>
    public static readonly Color Opening = new(0.08f, 0.06f, 0.05f);
    public static readonly Color Iron = new(0.16f, 0.16f, 0.18f);
    public static readonly Color Spar = new(0.36f, 0.24f, 0.14f);
    public static readonly Color Lantern = new(1f, 0.82f, 0.35f);
}
