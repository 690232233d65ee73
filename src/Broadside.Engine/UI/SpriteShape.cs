namespace Broadside.Engine.UI;

/// <summary>What a <see cref="Sprite"/> draws. All of the game's art is made in code, so most sprites are shapes.</summary>
public enum SpriteShape
{
    Rectangle,
    /// <summary>A rectangle with rounded corners; <see cref="Sprite.Roundness"/> sets the radius.</summary>
    RoundedRectangle,
    /// <summary>An ellipse filling the rect.</summary>
    Circle,
    /// <summary>An elliptical ring; <see cref="Sprite.Thickness"/> is its width as a fraction of the radius.</summary>
    Ring,
    /// <summary>A named symbol the renderer knows how to draw (<see cref="Sprite.IconName"/>, one of <see cref="IconNames"/>).</summary>
    Icon,
    /// <summary>A picture: <see cref="Sprite.Texture"/> (a render texture) or <see cref="Sprite.BackendHandle"/>.</summary>
    Texture,
}
