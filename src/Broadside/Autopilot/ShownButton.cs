using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside;

/// <summary>A button a player sees and can press: active, interactable and fully faded in.</summary>
static class ShownButton
{
    const float Visible = 0.95f;

    public static GameObject? Find(Scene scene, string name)
    {
        var obj = scene.Find(name);
        var button = obj?.GetComponent<Button>();
        if (button == null || !button.IsInteractable()) return null;
        float alpha = 1f;
        for (var t = obj!.Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<CanvasGroup>() is { Enabled: true } group) alpha *= group.Alpha;
        return alpha >= Visible ? obj : null;
    }
}
