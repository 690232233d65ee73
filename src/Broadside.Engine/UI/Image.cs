namespace Broadside.Engine.UI;

/// <summary>
/// Shows a <see cref="Sprite"/> (a shape, an icon or a texture) tinted by <see cref="Graphic.Color"/>; without
/// a sprite it is a plain rectangle of that colour. A <see cref="ImageType.Filled"/> image shows only the part
/// given by <see cref="FillAmount"/> (health bars, experience bars, cooldown rings).
/// </summary>
public sealed class Image : Graphic
{
    float _fillAmount = 1f;

    public Sprite? Sprite;
    public ImageType Type = ImageType.Simple;
    public FillMethod FillMethod = FillMethod.Horizontal;

    /// <summary>Where the fill starts; see <see cref="UI.FillMethod"/>.</summary>
    public int FillOrigin;

    /// <summary>Direction of a radial fill.</summary>
    public bool FillClockwise = true;

    /// <summary>Keep the sprite's natural aspect inside the rect (centred) instead of stretching it.</summary>
    public bool PreserveAspect;

    /// <summary>The shown fraction of a filled image, kept within 0..1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }
}
