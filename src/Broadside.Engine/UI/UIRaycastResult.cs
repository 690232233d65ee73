using System.Numerics;

namespace Broadside.Engine.UI;

/// <summary>One graphic found under a screen point by <see cref="UIEventSystem.RaycastAll"/>; results come top-most first.</summary>
public readonly record struct UIRaycastResult(Graphic Graphic, Canvas Canvas, Vector2 ScreenPosition)
{
    public GameObject GameObject => Graphic.GameObject;
}
