using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Menus;

/// <summary>A cover that hides a scene's first moment and fades out over a second.</summary>
public sealed class OpenCover : Component
{
    protected override void OnCreate()
    {
        (GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>()).Alpha = 1f;
        (GetComponent<Fade>() ?? GameObject.AddComponent<Fade>()).FadeMeDownManual(1f);
    }
}
