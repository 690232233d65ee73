using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Menus;

/// <summary>Hides or shows a list of canvases at once (to look at the scene behind them).</summary>
public sealed class HideCanvasController : Component
{
    public GameObject?[] _CanvasToHide = [];
    public bool _ShowCanvas = true;

    public void SwitchCanvasAlpha()
    {
        if (_ShowCanvas) HideAllCanvas();
        else ShowAllCanvas();
    }

    public void HideAllCanvas()
    {
        SetAlpha(0f);
        _ShowCanvas = false;
    }

    public void ShowAllCanvas()
    {
        SetAlpha(1f);
        _ShowCanvas = true;
    }

    void SetAlpha(float alpha)
    {
        foreach (var obj in _CanvasToHide)
        {
            var group = obj.Exists() ? obj!.GetComponent<CanvasGroup>() : null;
            if (group != null) group.Alpha = alpha;
        }
    }
}
