using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside.Content.Battle;

/// <summary>The edge markers of the ships firing on the player from out of the picture: a red sword badge with a chevron turned toward the ship.</summary>
public static class AttackerArrowsBuilder
{
    const int Markers = 4;
    static readonly Sprite SwordIcon = Sprite.Icon("Attacker Sword", IconNames.Sword);
    static readonly Color Red = new(0.78f, 0.1f, 0.08f);

    public static void Build(Transform ui)
    {
        var holder = UIFactory.CreateRect(ui, AttackerArrows.ObjectName, Vector2.Zero);
        var arrows = holder.GameObject.AddComponent<AttackerArrows>();
        arrows._Markers = new RectTransform?[Markers];
        arrows._Pointers = new RectTransform?[Markers];
        for (int i = 0; i < Markers; i++)
        {
            var marker = UIFactory.CreateRect(holder.Transform, "Attacker Marker " + i, new Vector2(72f, 72f));
            var pointer = UIFactory.CreateRect(marker.Transform, "Attacker Pointer " + i, new Vector2(72f, 72f));
            // Two bars meeting in a ">" just outside the badge; the component turns the pointer toward the ship.
            Bar(pointer.Transform, "Attacker Chevron Upper " + i, new Vector2(44f, 14f), -45f);
            Bar(pointer.Transform, "Attacker Chevron Lower " + i, new Vector2(44f, -14f), 45f);
            var badge = UIFactory.CreateImage(marker.Transform, "Attacker Badge " + i, new Vector2(64f, 64f), Red, Theme.Circle);
            badge.RaycastTarget = false;
            UIFactory.CreateImage(marker.Transform, "Attacker Badge Ring " + i, new Vector2(64f, 64f), Theme.TextPrimary, Theme.Ring).RaycastTarget = false;
            UIFactory.CreateImage(marker.Transform, "Attacker Badge Icon " + i, new Vector2(38f, 38f), Theme.TextPrimary, SwordIcon).RaycastTarget = false;
            arrows._Markers[i] = marker;
            arrows._Pointers[i] = pointer;
        }
    }

    static void Bar(Transform pointer, string name, Vector2 position, float degrees)
    {
        var bar = UIFactory.CreateImage(pointer, name, new Vector2(30f, 11f), Red, Theme.Square);
        bar.RaycastTarget = false;
        bar.GetComponent<RectTransform>()!.AnchoredPosition = position;
        bar.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
    }
}
