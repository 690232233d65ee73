/*
 * ChangeTarget works out where the content must lie and raises _OnLerp; each fixed update then
 * glides the content there until StopSnaping lowers the flag.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Menus;

/// <summary>Glides a scroll view's content so that a chosen item comes to the middle (the campaign map recentres on a stage).</summary>
public sealed class ScrollRectCentering : Component
{
    const float Glide = 0.2f;

    public RectTransform? contentPanel;
    public Vector3 _Offset;
    public ScrollRect? scrollRect;
    public Vector2 _Target;
    public bool _OnLerp;

    protected override void OnCreate() => scrollRect ??= GetComponent<ScrollRect>();

    public void ChangeTarget(RectTransform item)
    {
        if (contentPanel == null) return;
        var view = Transform;
        var content = view.InverseTransformPoint(contentPanel.Transform.Position);
        var target = view.InverseTransformPoint(item.Transform.Position + _Offset);
        // With the content at x -100 and the item at 150, the target is -250: a shift of -150,
        // which brings the item to 0, the view's origin.
        _Target = new Vector2(content.X, content.Y) - new Vector2(target.X, target.Y);
        _OnLerp = true;
    }

    protected override void OnFixedUpdate()
    {
        // Arrival doesn't clear _OnLerp, so content moved off the target later is pulled back
        // until StopSnaping is called.
        if (!_OnLerp || contentPanel == null || contentPanel.AnchoredPosition == _Target) return;
        // Each step closes a fifth of the gap left (100, 80, 64), so the glide slows as it nears.
        contentPanel.AnchoredPosition = Vector2.Lerp(contentPanel.AnchoredPosition, _Target, Glide);
    }

    public void StopSnaping() => _OnLerp = false;

    public void CenterToItem() { }
}
