namespace Broadside.Engine;

public static class ObjectExtensions
{
    /// <summary>True for an object that is set and not destroyed: the game's "is it still there" test.</summary>
    public static bool Exists(this GameObject? obj) => obj != null && !obj.IsDestroyed;

    public static bool Exists(this Component? component) => component != null && !component.IsDestroyed;
}
