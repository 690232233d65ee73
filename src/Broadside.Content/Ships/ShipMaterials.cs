using Broadside.Engine;

namespace Broadside.Content.Ships;

/// <summary>
/// The materials every ship shares, made once: the painted wood (its colours live in the meshes),
/// the sail cloth of each colour, and the flat shadow. One instance each keeps the renderer's
/// uploads and state changes few.
/// </summary>
public static class ShipMaterials
{
    static readonly object Gate = new();
    static readonly Dictionary<Color, Material> Sails = new();
    static Material? _wood, _shadow;

    public static Material Wood
    {
        get { lock (Gate) return _wood ??= new Material("Ship Wood", Color.White); }
    }

    public static Material Shadow
    {
        get
        {
            lock (Gate)
                return _shadow ??= new Material("Ship Shadow", new Color(0.02f, 0.06f, 0.1f, 0.38f)) { Transparent = true, Unlit = true };
        }
    }

    public static Material Sail(Color cloth)
    {
        lock (Gate)
        {
            if (!Sails.TryGetValue(cloth, out var material))
                Sails[cloth] = material = new Material("Sail Cloth", cloth) { DoubleSided = true };
            return material;
        }
    }
}
