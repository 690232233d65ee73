using Broadside.Engine;

namespace Broadside.Game.Environment;

using Camera = Broadside.Engine.Camera;

/// <summary>
/// A helper camera that draws the map's sea depth into one texture made when it is created, sized like the
/// screen at <see cref="depthSize"/> pixels across. It renders only on demand, so it is switched off here.
/// </summary>
public sealed class CameraDepth : Component
{
    public const string DepthTextureProperty = "_DepTex";

    public Camera? c;
    public int depthSize = 2048;
    public string shader = "";
    public MeshRenderer? sea;
    [NotCopied] public RenderTexture? tex;

    protected override void OnCreate()
    {
        c ??= GetComponent<Camera>();
        if (c == null) return;
        c.Enabled = false;
        var screen = Engine.Screen;
        int height = screen.Width <= 0 ? depthSize : (int)MathF.Floor(depthSize * screen.Height / (float)screen.Width);
        tex = new RenderTexture(depthSize, Math.Max(1, height));
        c.TargetTexture = tex;
    }
}
