namespace Broadside.Content.Ships;

/// <summary>
/// The shape of one ship model, in model units (+Z is the bow, +X starboard, y = 0 the waterline).
/// Square sails hang from yards, counted per mast from the bow; fore-and-aft sails ride behind the
/// aftmost mast (all masts on a ketch); jibs run from the foremast to the bowsprit.
/// </summary>
public sealed record ShipLook(
    float Length,
    float Beam,
    float Freeboard,
    float Draft,
    float SternWidth,
    float BowRake,
    float Sheer,
    float SternCastle,
    float Forecastle,
    float MastHeight,
    int[] SquareSails,
    bool ForeAndAft,
    int Jibs,
    ShipPalette Palette,
    bool Boss = false)
{
    public int Masts => SquareSails.Length;

    /// <summary>Gun ports in two rows (men-of-war and bosses) instead of one.</summary>
    public bool TwoGunDecks => SternCastle > 0 && Freeboard >= 3.2f;
}
