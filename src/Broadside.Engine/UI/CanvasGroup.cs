namespace Broadside.Engine.UI;

/// <summary>
/// Fades and locks a whole UI subtree. Children inherit it: alphas multiply down the tree and the flags
/// hold only where every group above holds them, unless a group sets <see cref="IgnoreParentGroups"/>.
/// A group that does not block raycasts lets presses through to what lies below it (other panels, the world);
/// a group that is not interactable keeps its buttons from reacting but still blocks presses.
/// A disabled group has no effect.
/// </summary>
public sealed class CanvasGroup : Component, IAlphaTarget
{
    float _alpha = 1f;

    /// <summary>Opacity 0..1 (kept within that range), multiplied into every graphic below.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public bool Interactable = true;
    public bool BlocksRaycasts = true;
    public bool IgnoreParentGroups;
}
