using Raylib_cs;

namespace Broadside.Engine.Raylib;

/// <summary>Owns one compiled GLSL program and looks its uniforms up once.</summary>
sealed class ShaderProgram : IDisposable
{
    readonly Dictionary<string, int> _locations = new(StringComparer.Ordinal);
    bool _disposed;

    public ShaderProgram(string? vertex, string fragment)
    {
        Shader = RL.LoadShaderFromMemory(vertex, fragment);
        unsafe
        {
            // raylib binds these by name only for its default names; ours match them.
            Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = RL.GetShaderLocation(Shader, "matModel");
            Shader.Locs[(int)ShaderLocationIndex.MatrixNormal] = RL.GetShaderLocation(Shader, "matNormal");
        }
    }

    public Shader Shader;

    public bool IsValid => RL.IsShaderValid(Shader);

    /// <summary>The location of a uniform, looked up the first time (−1 when the program has no such uniform).</summary>
    public int Location(string name)
    {
        if (!_locations.TryGetValue(name, out int loc))
        {
            loc = RL.GetShaderLocation(Shader, name);
            _locations[name] = loc;
        }
        return loc;
    }

    public void Set(int location, float value)
    {
        if (location >= 0) RL.SetShaderValue(Shader, location, value, ShaderUniformDataType.Float);
    }

    public void Set(int location, int value)
    {
        if (location >= 0) RL.SetShaderValue(Shader, location, value, ShaderUniformDataType.Int);
    }

    public void Set(int location, System.Numerics.Vector2 value)
    {
        if (location >= 0) RL.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec2);
    }

    public void Set(int location, System.Numerics.Vector3 value)
    {
        if (location >= 0) RL.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);
    }

    public void Set(int location, System.Numerics.Vector4 value)
    {
        if (location >= 0) RL.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec4);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        RL.UnloadShader(Shader);
    }
}
