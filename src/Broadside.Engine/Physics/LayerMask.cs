namespace Broadside.Engine;

/// <summary>Bit masks of layers for physics queries and camera culling: bit n stands for layer n.</summary>
public static class LayerMask
{
    public const int Everything = -1;

    /// <summary>The mask of the named layers; unknown names add nothing. Build masks once, when a component is created.</summary>
    public static int GetMask(params string[] layerNames)
    {
        int mask = 0;
        foreach (var name in layerNames)
        {
            int layer = Layers.NameToLayer(name);
            if (layer >= 0) mask |= 1 << layer;
        }
        return mask;
    }

    public static int Of(params int[] layers)
    {
        int mask = 0;
        foreach (var layer in layers) mask |= 1 << layer;
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
