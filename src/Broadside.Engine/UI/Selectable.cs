namespace Broadside.Engine.UI;

/// <summary>
/// A control that reacts to presses (button, toggle, slider, input field). It is interactable when
/// <see cref="Interactable"/> is set and every canvas group above it is interactable; otherwise it ignores
/// presses (it still blocks them when its graphic is a raycast target). Its <see cref="TargetGraphic"/>
/// (the graphic on its own object unless set) is tinted <see cref="NormalColor"/>, <see cref="PressedColor"/>
/// while held, or <see cref="DisabledColor"/> (greyed) when not interactable.
/// </summary>
public abstract class Selectable : Component
{
    public bool Interactable = true;
    public Graphic? TargetGraphic;
    public Color NormalColor = Color.White;
    public Color PressedColor = new(0.78f, 0.78f, 0.78f);
    public Color DisabledColor = new(0.78f, 0.78f, 0.78f, 0.5f);

    internal CopyOrigin Origin;
    [NotCopied] internal bool GroupsAllowInteraction = true;

    protected Selectable() => Origin = new CopyOrigin(this);

    /// <summary>Held down by a pointer that pressed it.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary><see cref="Interactable"/> and allowed by every canvas group above (as of now, walking up).</summary>
    public bool IsInteractable()
    {
        if (!Interactable || !IsActiveAndEnabled) return false;
        for (var t = Transform; t != null; t = t.Parent)
        {
            var group = t.GameObject.GetComponent<CanvasGroup>();
            if (group is { Enabled: true })
            {
                if (!group.Interactable) return false;
                if (group.IgnoreParentGroups) break;
            }
        }
        return true;
    }

    protected internal override void OnCreate()
    {
        TargetGraphic ??= GameObject.GetComponent<Graphic>();
    }

    /// <summary>Sets the target graphic's tint from the state; the layout pass calls it with what the canvas groups allow.</summary>
    internal void UpdateTint(bool groupsAllow)
    {
        GroupsAllowInteraction = groupsAllow;
        var graphic = TargetGraphic ?? GameObject.GetComponent<Graphic>();
        if (graphic == null) return;
        graphic.TransitionTint = !(Interactable && groupsAllow) ? DisabledColor : IsPressed ? PressedColor : NormalColor;
    }

    protected internal override void OnCopied()
    {
        var (templateRoot, copyRoot) = Origin.Roots(this);
        Origin = new CopyOrigin(this);
        CopyEvents(templateRoot, copyRoot);
    }

    /// <summary>Gives a fresh copy its own event lists (see <see cref="UIEvent"/>).</summary>
    private protected virtual void CopyEvents(GameObject templateRoot, GameObject copyRoot) { }
}
