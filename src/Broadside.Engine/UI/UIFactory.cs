using System.Numerics;

namespace Broadside.Engine.UI;

/// <summary>
/// Short ways to build UI trees in code: a canvas, then panels, images, texts and buttons under it. Each
/// returns the new object's component so the caller can set the rest. Works on scene objects and on
/// detached templates alike (children are attached to the given parent).
/// </summary>
public static class UIFactory
{
    /// <summary>A screen canvas object with a rect transform, in <paramref name="scene"/> (or detached when null).</summary>
    public static Canvas CreateCanvas(Scene? scene, string name, int sortOrder = 0)
    {
        var obj = new GameObject(name);
        obj.AddComponent<RectTransform>();
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        scene?.Add(obj);
        return canvas;
    }

    /// <summary>A world canvas of the given size in canvas units, one canvas unit being <paramref name="unitScale"/> world units.</summary>
    public static Canvas CreateWorldCanvas(Transform? parent, string name, Vector2 size, float unitScale, bool faceCamera = true)
    {
        var obj = new GameObject(name);
        obj.AddComponent<RectTransform>().SizeDelta = size;
        obj.Transform.LocalScale = new Vector3(unitScale, unitScale, unitScale);
        var canvas = obj.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        canvas.FaceCamera = faceCamera;
        Attach(obj, parent);
        return canvas;
    }

    /// <summary>An empty element with a rect transform of the given size, centred in its parent unless placed otherwise.</summary>
    public static RectTransform CreateRect(Transform parent, string name, Vector2 size, Vector2? anchoredPosition = null)
    {
        var obj = new GameObject(name);
        var rect = obj.AddComponent<RectTransform>();
        rect.SizeDelta = size;
        Attach(obj, parent);
        if (anchoredPosition.HasValue) rect.AnchoredPosition = anchoredPosition.Value;
        return rect;
    }

    /// <summary>An element that fills its parent (less a margin).</summary>
    public static RectTransform CreateStretched(Transform parent, string name, float margin = 0f)
    {
        var rect = CreateRect(parent, name, Vector2.Zero);
        rect.Stretch(margin);
        return rect;
    }

    public static Image CreateImage(Transform parent, string name, Vector2 size, Color color, Sprite? sprite = null)
    {
        var image = CreateRect(parent, name, size).GameObject.AddComponent<Image>();
        image.Color = color;
        image.Sprite = sprite;
        return image;
    }

    public static Text CreateText(Transform parent, string name, string value, float fontSize, Vector2 size, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = CreateRect(parent, name, size).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A button with a background image and a centred label child named <paramref name="name"/> + " Text".</summary>
    public static Button CreateButton(Transform parent, string name, string label, Vector2 size, Color background, Sprite? sprite = null, float fontSize = 36f)
    {
        var image = CreateImage(parent, name, size, background, sprite);
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        var text = CreateText(image.Transform, name + " Text", label, fontSize, Vector2.Zero);
        text.GameObject.GetComponent<RectTransform>()!.Stretch();
        return button;
    }

    static void Attach(GameObject obj, Transform? parent)
    {
        if (parent == null) return;
        if (parent.GameObject.Scene is { } scene) scene.Add(obj, parent);
        else obj.Transform.SetParent(parent, worldPositionStays: false);
    }
}
