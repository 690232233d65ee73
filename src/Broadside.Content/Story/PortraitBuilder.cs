/*
 * Draws a character portrait by stacking flat coloured images under one root that fills its
 * parent. Build lays the shapes down from back to front, with optional ones added where the look
 * asks for them, then calls BuildHat and closes with a ring around the edge. Shape places each
 * part by its offset from the centre, with positive y upwards. The order of calls is the drawing's
 * depth, so moving a call changes what covers what.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Story;

/// <summary>Draws a speaker's bust from flat shapes in a round frame: shoulders, head, hair or hat, beard and the odd patch.</summary>
public static class PortraitBuilder
{
    /// <summary>
    /// Only the backdrop and the frame follow this size. The other shapes use fixed widths and
    /// offsets drawn for 260, so a new value means redoing those numbers as well.
    /// </summary>
    public const float Size = 260f;
    static readonly Color Ink = new(0.10f, 0.07f, 0.06f);

    public static GameObject Build(Transform parent, string name, PortraitLook look)
    {
        var root = UIFactory.CreateStretched(parent, name).GameObject;
        Shape(root, "Backdrop", Size, Size, look.Backdrop, Theme.Circle, 0f, 0f);
        Shape(root, "Shoulders", 190f, 84f, look.Coat, Theme.Rounded, 0f, -84f);
        Shape(root, "Collar", 70f, 40f, look.Skin, Theme.Rounded, 0f, -46f);
        // Hair goes in before the head so that only its rim shows: it reaches y 34 + 60 = 94
        // against the head's 20 + 62 = 82, and 68 to each side against 58.
        if (look.Hair is { } hair) Shape(root, "Hair", 136f, 120f, hair, Theme.Circle, 0f, 34f);
        Shape(root, "Head", 116f, 124f, look.Skin, Theme.Circle, 0f, 20f);
        Shape(root, "Eye Left", 14f, 16f, Ink, Theme.Circle, -22f, 30f);
        Shape(root, "Eye Right", 14f, 16f, Ink, Theme.Circle, 22f, 30f);
        if (look.Beard is { } beard) Shape(root, "Beard", 110f, 66f, beard, Theme.Pill, 0f, -16f);
        // The mouth follows the beard because the beard spans y -49 to 17 and would otherwise hide
        // it at -6.
        Shape(root, "Mouth", 34f, 8f, Ink, Theme.Pill, 0f, -6f);
        if (look.EyePatch)
        {
            Shape(root, "Patch Strap", 122f, 6f, Ink, Theme.Pill, 0f, 40f);
            // The patch shares the right eye's centre (22, 30) and is larger, 28 by 26 over 14 by
            // 16, so it covers the eye completely.
            Shape(root, "Eye Patch", 28f, 26f, Ink, Theme.Circle, 22f, 30f);
        }
        if (look.Earring) Shape(root, "Earring", 18f, 18f, Theme.Gold, Theme.Ring, 58f, 4f);
        BuildHat(root, look);
        UIFactory.CreateImage(root.Transform, "Frame", new Vector2(Size, Size), Theme.PanelEdge, Theme.Ring).RaycastTarget = false;
        return root;
    }

    static void BuildHat(GameObject root, PortraitLook look)
    {
        // Headwear.None matches no case, so nothing is drawn and HatColor is ignored. Hats come
        // after the hair and cover its top; the tricorn's crown ends at y 98 + 32 = 130, exactly
        // the upper edge of the 260 frame.
        switch (look.Hat)
        {
            case Headwear.Tricorn:
                Shape(root, "Hat Crown", 112f, 64f, look.HatColor, Theme.Rounded, 0f, 98f);
                Shape(root, "Hat Brim", 186f, 34f, look.HatColor, Theme.Pill, 0f, 74f);
                Shape(root, "Hat Trim", 180f, 6f, Theme.Gold, Theme.Pill, 0f, 62f);
                break;
            case Headwear.Bandana:
                Shape(root, "Bandana", 126f, 54f, look.HatColor, Theme.Rounded, 0f, 70f);
                Shape(root, "Bandana Knot", 30f, 30f, look.HatColor, Theme.Circle, 62f, 56f);
                break;
            case Headwear.Cap:
                Shape(root, "Cap", 118f, 46f, look.HatColor, Theme.Rounded, 0f, 78f);
                Shape(root, "Cap Peak", 150f, 14f, look.HatColor, Theme.Pill, 10f, 58f);
                break;
            case Headwear.Turban:
                Shape(root, "Turban", 134f, 66f, look.HatColor, Theme.Pill, 0f, 80f);
                Shape(root, "Turban Jewel", 22f, 22f, Theme.Diamond, Theme.Circle, 0f, 76f);
                break;
        }
    }

    static void Shape(GameObject root, string name, float width, float height, Color color, Sprite sprite, float x, float y)
    {
        var image = UIFactory.CreateImage(root.Transform, name, new Vector2(width, height), color, sprite).Pin(Centre, new Vector2(x, y));
        // A portrait is only decoration, so its shapes must not catch pointer input meant for the
        // controls around it.
        image.RaycastTarget = false;
    }
}
