namespace Broadside.Engine.UI;

/// <summary>
/// The picture an <see cref="Image"/> shows: a procedural shape with its own colour, a named icon, or a
/// texture. Sprites are shared assets: many images may show one sprite, and copies of a template share it.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, SpriteShape shape = SpriteShape.Rectangle)
    {
        Name = name;
        Shape = shape;
    }

    public string Name { get; }
    public SpriteShape Shape { get; set; }

    /// <summary>Multiplied with the image's colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Corner rounding of <see cref="SpriteShape.RoundedRectangle"/>: 0 square to 1 fully round (of the shorter side).</summary>
    public float Roundness { get; set; } = 0.3f;

    /// <summary>Ring width of <see cref="SpriteShape.Ring"/> as a fraction of the radius (0..1).</summary>
    public float Thickness { get; set; } = 0.2f;

    /// <summary>The symbol drawn for <see cref="SpriteShape.Icon"/>: one of <see cref="IconNames.All"/>; any other name is refused here, where the mistake is made.</summary>
    public string? IconName
    {
        get => _iconName;
        set => _iconName = value == null || IconNames.IsKnown(value)
            ? value
            : throw new ArgumentException($"'{value}' is no icon; the icons are {string.Join(", ", IconNames.All)}.", nameof(value));
    }
    string? _iconName;

    /// <summary>An off-screen picture shown by <see cref="SpriteShape.Texture"/> (a camera's view of a model).</summary>
    public RenderTexture? Texture { get; set; }

    /// <summary>The backend's own texture for <see cref="SpriteShape.Texture"/> when there is no render texture; engine code never reads it.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>Natural size in pixels (0 when the sprite has none); <see cref="Image.PreserveAspect"/> keeps its aspect.</summary>
    public float Width { get; set; }
    public float Height { get; set; }

    public static Sprite Solid(string name, Color color) => new(name) { Color = color };
    public static Sprite Rounded(string name, float roundness = 0.3f) => new(name, SpriteShape.RoundedRectangle) { Roundness = roundness };
    public static Sprite Circle(string name) => new(name, SpriteShape.Circle) { Width = 1, Height = 1 };
    public static Sprite Ring(string name, float thickness = 0.2f) => new(name, SpriteShape.Ring) { Thickness = thickness, Width = 1, Height = 1 };
    public static Sprite Icon(string name, string iconName) => new(name, SpriteShape.Icon) { IconName = iconName, Width = 1, Height = 1 };

    public static Sprite FromTexture(string name, RenderTexture texture) =>
        new(name, SpriteShape.Texture) { Texture = texture, Width = texture.Width, Height = texture.Height };

    public override string ToString() => Name;
}
