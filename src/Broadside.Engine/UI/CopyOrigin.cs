namespace Broadside.Engine.UI;

/// <summary>
/// Remembers which component a UI control was copied from. Spawning copies the reference unchanged (the
/// holder is not part of the copied tree), so in <see cref="Component.OnCopied"/> a control can find its
/// template and give its events listeners bound to the copy.
/// </summary>
internal sealed class CopyOrigin(Component owner)
{
    public Component Owner { get; } = owner;

    /// <summary>The roots of the template tree and of the copied tree that contain <see cref="Owner"/> and <paramref name="copy"/>.</summary>
    public (GameObject TemplateRoot, GameObject CopyRoot) Roots(Component copy)
    {
        var copyRoot = copy.Transform;
        var templateRoot = Owner.Transform;
        while (copyRoot.Parent != null && templateRoot.Parent != null)
        {
            copyRoot = copyRoot.Parent;
            templateRoot = templateRoot.Parent;
        }
        return (templateRoot.GameObject, copyRoot.GameObject);
    }
}
