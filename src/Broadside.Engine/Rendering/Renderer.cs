namespace Broadside.Engine;

/// <summary>
/// Something the backend draws for every camera that sees its object's layer: it is drawn while it is
/// enabled on an active object. <see cref="Color"/> tints all its materials (animation clips drive it).
/// </summary>
public abstract class Renderer : Component, IColorTarget
{
    /// <summary>One material per sub-mesh; a missing entry draws nothing for that sub-mesh.</summary>
    public Material?[] Materials = [];

    /// <summary>Multiplied with every material's colour; white leaves them as they are.</summary>
    public Color Tint = Color.White;

    public bool CastShadows = true;

    /// <summary>
    /// For an effect's see-through shell (a blast wave): drawn fainter as it would cover more of a camera's
    /// picture, and not at all once it would cover a sixth of it or holds the camera inside.
    /// </summary>
    public bool FadesWhenCovering;

    [NotCopied] RenderSettings? _registeredWith;

    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set
        {
            if (Materials.Length == 0) Materials = new Material?[1];
            Materials[0] = value;
        }
    }

    /// <summary>The same as <see cref="Material"/>: materials are shared objects here, so there is no per-renderer copy.</summary>
    public Material? SharedMaterial { get => Material; set => Material = value; }

    public Color Color { get => Tint; set => Tint = value; }

    /// <summary>Set while a <see cref="SeaSurface"/> on the same object turns this renderer's mesh into water.</summary>
    public SeaSurface? Sea { get; internal set; }

    /// <summary>True when <paramref name="camera"/> would draw this renderer now.</summary>
    public bool IsVisibleTo(Camera camera) => IsActiveAndEnabled && camera.SeesLayer(GameObject.Layer);

    protected internal override void OnEnable()
    {
        _registeredWith = Engine.Render;
        _registeredWith.Add(this);
    }

    protected internal override void OnDisable()
    {
        _registeredWith?.Remove(this);
        _registeredWith = null;
    }
}
