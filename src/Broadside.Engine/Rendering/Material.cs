namespace Broadside.Engine;

/// <summary>
/// How a surface looks: a colour multiplied with the mesh's vertex colours, an optional texture, an
/// emission added after lighting, and flags for transparency and unlit drawing. Named colour and number
/// properties ("_Color", "_EmissionColor", "_Pure") let game code set values by name.
/// </summary>
public sealed class Material
{
    public const string ColorProperty = "_Color";
    public const string EmissionProperty = "_EmissionColor";

    Dictionary<string, Color>? _colors;
    Dictionary<string, float>? _floats;
    Dictionary<string, Texture2D?>? _textures;

    public Material(string name = "Material") => Name = name;

    public Material(string name, Color color) : this(name) => Color = color;

    public string Name { get; set; }
    public Color Color { get; set; } = Color.White;
    public Color Emission { get; set; } = Color.Black;
    public Texture2D? Texture { get; set; }

    /// <summary>Drawn after the opaque surfaces, back to front, blended by alpha.</summary>
    public bool Transparent { get; set; }

    /// <summary>Ignores the sun and ambient light (flags, glows, effects).</summary>
    public bool Unlit { get; set; }

    /// <summary>Drawn from both sides (sails, flags).</summary>
    public bool DoubleSided { get; set; }

    public Material Clone(string? name = null)
    {
        var copy = (Material)MemberwiseClone();
        copy.Name = name ?? Name;
        copy._colors = _colors == null ? null : new(_colors);
        copy._floats = _floats == null ? null : new(_floats);
        copy._textures = _textures == null ? null : new(_textures);
        return copy;
    }

    public void SetColor(string property, Color value)
    {
        switch (property)
        {
            case ColorProperty: Color = value; break;
            case EmissionProperty: Emission = value; break;
            default: (_colors ??= new(StringComparer.Ordinal))[property] = value; break;
        }
    }

    public Color GetColor(string property) => property switch
    {
        ColorProperty => Color,
        EmissionProperty => Emission,
        _ => _colors != null && _colors.TryGetValue(property, out var c) ? c : Color.Clear,
    };

    public bool HasProperty(string property) =>
        property is ColorProperty or EmissionProperty || (_colors?.ContainsKey(property) ?? false) ||
        (_floats?.ContainsKey(property) ?? false) || (_textures?.ContainsKey(property) ?? false);

    public void SetFloat(string property, float value) => (_floats ??= new(StringComparer.Ordinal))[property] = value;

    public float GetFloat(string property) => _floats != null && _floats.TryGetValue(property, out var v) ? v : 0f;

    public void SetTexture(string property, Texture2D? texture)
    {
        if (property == "_MainTex") Texture = texture;
        else (_textures ??= new(StringComparer.Ordinal))[property] = texture;
    }

    public Texture2D? GetTexture(string property) =>
        property == "_MainTex" ? Texture : _textures != null && _textures.TryGetValue(property, out var t) ? t : null;

    public override string ToString() => Name;
}
