using Raylib_cs;

namespace Broadside.Engine.Raylib;

/// <summary>
/// Owns one native material bound to a program; its diffuse colour and texture are set before every draw,
/// so one native material serves every engine material drawn with that program.
/// </summary>
sealed class DrawMaterial : IDisposable
{
    bool _disposed;
    readonly Raylib_cs.Texture2D _whiteTexture;

    public DrawMaterial(ShaderProgram program)
    {
        Material = RL.LoadMaterialDefault();
        Material.Shader = program.Shader;
        unsafe { _whiteTexture = Material.Maps[(int)MaterialMapIndex.Albedo].Texture; }
    }

    public Raylib_cs.Material Material;

    public unsafe void Set(RColor color, Raylib_cs.Texture2D? texture)
    {
        Material.Maps[(int)MaterialMapIndex.Albedo].Color = color;
        Material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture ?? _whiteTexture;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        unsafe
        {
            // The program and textures have owners of their own: hand back only the map array.
            Material.Maps[(int)MaterialMapIndex.Albedo].Texture = _whiteTexture;
            Material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        }
        RL.UnloadMaterial(Material);
    }
}
