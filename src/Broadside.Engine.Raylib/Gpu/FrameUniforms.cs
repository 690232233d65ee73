/*
 * Resolves the sun, ambient, view and fog uniforms of one program by name at construction, so
 * later code can set them without repeating the lookup.
 */
namespace Broadside.Engine.Raylib;

/// <summary>Uniform locations shared by the lit and the sea programs, looked up once per program.</summary>
sealed class FrameUniforms
{
    public FrameUniforms(ShaderProgram program)
    {
        Program = program;
        SunDirection = program.Location("sunDirection");
        SunColor = program.Location("sunColor");
        AmbientColor = program.Location("ambientColor");
        ViewPosition = program.Location("viewPosition");
        FogColor = program.Location("fogColor");
        FogParams = program.Location("fogParams");
        FogMode = program.Location("fogMode");
    }

    /// <summary>
    /// Kept with the locations because they hold only for this program; another program needs its
    /// own instance.
    /// </summary>
    public ShaderProgram Program { get; }
    public int SunDirection { get; }
    public int SunColor { get; }
    public int AmbientColor { get; }
    public int ViewPosition { get; }
    public int FogColor { get; }
    public int FogParams { get; }
    public int FogMode { get; }
}
