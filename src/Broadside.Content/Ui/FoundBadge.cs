using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Content.Ui;

/// <summary>A small green disc with a white check, pinned on a corner of a marker, for "found" or "done" that must read without colour.</summary>
public static class FoundBadge
{
    static readonly Sprite Check = Sprite.Icon("Found Check", IconNames.Check);

    /// <summary>Builds the badge hidden; the component that knows the state shows it.</summary>
    public static GameObject Build(Transform marker, string name, float size, Vector2 offsetFromCentre)
    {
        var disc = UIFactory.CreateImage(marker, name, new Vector2(size, size), Theme.Success, Theme.Circle);
        disc.GetComponent<RectTransform>()!.AnchoredPosition = offsetFromCentre;
        disc.RaycastTarget = false;
        var tick = UIFactory.CreateImage(disc.Transform, name + " Check", new Vector2(size * 0.62f, size * 0.62f), Theme.TextPrimary, Check);
        tick.RaycastTarget = false;
        disc.GameObject.SetActive(false);
        return disc.GameObject;
    }
}
