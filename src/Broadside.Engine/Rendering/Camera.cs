using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// A view into the world: perspective (vertical <see cref="FieldOfView"/> in degrees) or orthographic
/// (half-height <see cref="OrthographicSize"/>). It looks along its transform's +Z with +Y up. Screen
/// points are pixels with the origin at the top-left; their Z is the distance along the view axis.
/// Cameras draw in order of <see cref="Depth"/>, each only the layers in <see cref="CullingMask"/>.
/// </summary>
public sealed class Camera : Component
{
    public bool Orthographic;
    public float FieldOfView = 60f;
    public float OrthographicSize = 5f;
    public float NearClip = 0.3f;
    public float FarClip = 1000f;
    public float Depth;
    public int CullingMask = -1;

    /// <summary>The part of the screen this camera fills, in 0..1 units from the top-left (x, y, width, height).</summary>
    public Vector4 Viewport = new(0, 0, 1, 1);

    /// <summary>Colour the backend clears to before this camera draws; null draws over what is there.</summary>
    public Color? ClearColor = new Color(0.55f, 0.75f, 0.9f);

    /// <summary>Whether the scene's gradient sky is painted behind what this camera draws; off, it shows its clear colour.</summary>
    public bool DrawSky = true;

    /// <summary>A scene asked this camera for a depth texture of what it sees (the map's water); the desktop renderer makes none yet.</summary>
    public bool DepthTextureMode;

    /// <summary>A full-screen blur over what this camera drew (menus behind panels).</summary>
    public bool Blur;

    /// <summary>Draw into a UI image instead of the screen (models shown inside panels).</summary>
    public RenderTexture? TargetTexture;

    /// <summary>Light what this camera sees with a plain white sun and ambient of its own, without fog: a model viewer keeps its colours whatever light the scene's weather casts.</summary>
    public bool OwnLight;

    /// <summary>The tag of the scene's main camera.</summary>
    public const string MainCameraTag = "MainCamera";

    /// <summary>The first enabled camera tagged "MainCamera" in the active scene.</summary>
    public static Camera? Main(GameEngine engine)
    {
        // Enabled cameras register themselves, so this costs no scene walk.
        var cameras = engine.Render.Cameras;
        for (int i = 0; i < cameras.Count; i++)
            if (cameras[i].Tag == MainCameraTag && cameras[i].IsActiveAndEnabled) return cameras[i];
        return null;
    }

    [NotCopied] RenderSettings? _registeredWith;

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

    public bool SeesLayer(int layer) => (CullingMask & (1 << layer)) != 0;

    Screen Screen => Engine.Screen;

    /// <summary>Pixel size of what this camera draws into.</summary>
    public Vector2 PixelSize => TargetTexture != null
        ? new Vector2(TargetTexture.Width, TargetTexture.Height)
        : new Vector2(Screen.Width * Viewport.Z, Screen.Height * Viewport.W);

    Vector2 PixelOrigin => TargetTexture != null ? Vector2.Zero : new Vector2(Screen.Width * Viewport.X, Screen.Height * Viewport.Y);

    public float Aspect
    {
        get
        {
            var size = PixelSize;
            return size.Y <= 0 ? 1f : size.X / size.Y;
        }
    }

    /// <summary>A world point in screen pixels; Z is its depth in front of the camera (negative behind).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var view = ToView(world);
        var ndc = ViewToNdc(view);
        var size = PixelSize;
        var origin = PixelOrigin;
        return new Vector3(origin.X + (ndc.X + 1f) * 0.5f * size.X, origin.Y + (1f - ndc.Y) * 0.5f * size.Y, view.Z);
    }

    /// <summary>A world point in 0..1 viewport units (origin bottom-left, as on a view plane); Z is depth.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var view = ToView(world);
        var ndc = ViewToNdc(view);
        return new Vector3((ndc.X + 1f) * 0.5f, (ndc.Y + 1f) * 0.5f, view.Z);
    }

    /// <summary>The ray from the camera through a screen pixel.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var size = PixelSize;
        var origin = PixelOrigin;
        float ndcX = (screen.X - origin.X) / size.X * 2f - 1f;
        float ndcY = 1f - (screen.Y - origin.Y) / size.Y * 2f;
        var rotation = Transform.Rotation;
        if (Orthographic)
        {
            var offset = new Vector3(ndcX * OrthographicSize * Aspect, ndcY * OrthographicSize, 0f);
            return new Ray(Transform.Position + Vector3.Transform(offset, rotation), Transform.Forward);
        }
        float tan = MathF.Tan(FieldOfView * 0.5f * Angles.Deg2Rad);
        var direction = Vector3.Normalize(new Vector3(ndcX * tan * Aspect, ndcY * tan, 1f));
        return new Ray(Transform.Position, Vector3.Transform(direction, rotation));
    }

    /// <summary>The world point at a screen pixel and a depth along the view axis.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var ray = ScreenPointToRay(new Vector2(screen.X, screen.Y));
        if (Orthographic) return ray.GetPoint(screen.Z);
        float cos = Vector3.Dot(ray.Direction, Transform.Forward);
        return ray.GetPoint(cos <= 1e-6f ? screen.Z : screen.Z / cos);
    }

    Vector3 ToView(Vector3 world) => Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));

    Vector2 ViewToNdc(Vector3 view)
    {
        if (Orthographic) return new Vector2(view.X / (OrthographicSize * Aspect), view.Y / OrthographicSize);
        float tan = MathF.Tan(FieldOfView * 0.5f * Angles.Deg2Rad);
        float z = MathF.Abs(view.Z) < 1e-6f ? 1e-6f : view.Z;
        return new Vector2(view.X / (z * tan * Aspect), view.Y / (z * tan));
    }
}
