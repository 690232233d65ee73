using System.Numerics;
using Raylib_cs;

namespace Broadside.Engine.Raylib;

/// <summary>
/// The sun's shadow map for one camera: the part of the camera's view out to the shadow distance is seen from
/// the sun through an orthographic box, and every shadow-casting mesh in that box is drawn into the depth map.
/// The scene's lit and sea programs then compare each pixel with it. A shadow distance of 1000 or more (the
/// highest quality) gets a map of 2048 texels a side and a softer 3×3 edge; below, 1024 texels and 2×2 taps.
/// The reach is held to what the map can draw sharply: ships farther away are too small for a shadow to show.
/// </summary>
sealed class ShadowPass : IDisposable
{
    const int SmallMap = 1024, LargeMap = 2048;
    const float SmallReach = 150f, LargeReach = 220f;
    // Casters up to this far on the sun's side of the view still throw their shadow into it.
    const float SunwardMargin = 250f;
    const float NormalOffsetTexels = 1.5f;

    readonly GpuMeshCache _meshes;
    readonly ShaderProgram _depth = new(ShaderSources.DepthVertex, ShaderSources.DepthFragment);
    readonly DrawMaterial _depthMaterial;
    readonly Vector3[] _corners = new Vector3[8];
    ShadowMap? _map;
    Matrix4x4 _lightView, _lightProjection;
    float _minX, _maxX, _minY, _maxY, _nearZ;

    public ShadowPass(GpuMeshCache meshes)
    {
        _meshes = meshes;
        _depthMaterial = new DrawMaterial(_depth);
    }

    public int DrawCalls { get; private set; }

    /// <summary>Light space to the map's clip space, in the form the shader uniform wants.</summary>
    public Matrix4x4 LightViewProjection => Matrix4x4.Transpose(_lightView * _lightProjection);

    public uint DepthTexture => _map?.DepthTexture ?? 0;
    public float Reach { get; private set; }
    public float TexelWorldSize { get; private set; }
    public float TexelUv => _map != null ? 1f / _map.Size : 0f;
    public float TapRadius => _map?.Size >= LargeMap ? 1f : 0.5f;

    /// <summary>Depth bias in the map's depth units: a little over the slope error of one texel.</summary>
    public float DepthBias { get; private set; }

    public float NormalOffset => TexelWorldSize * NormalOffsetTexels;

    /// <summary>
    /// Draws the map for <paramref name="camera"/>; false when this camera gets no shadows (no shadow distance, no sun,
    /// an orthographic camera, or a driver without depth textures). Leaves the frame buffer, viewport and matrices as
    /// they were.
    /// </summary>
    public bool Draw(Camera camera, float aspect, RenderSettings settings, int targetWidth, int targetHeight)
    {
        DrawCalls = 0;
        float distance = settings.ShadowDistance;
        var sun = settings.CurrentSun;
        if (distance <= 0f || camera.Orthographic || sun == null || sun.Direction.LengthSquared() < 1e-6f) return false;
        int size = distance >= 1000f ? LargeMap : SmallMap;
        if (_map == null || _map.Size != size)
        {
            _map?.Dispose();
            _map = new ShadowMap(size);
        }
        if (!_map.IsComplete) return false;

        Reach = MathF.Min(MathF.Min(distance, size >= LargeMap ? LargeReach : SmallReach), camera.FarClip);
        if (settings.Fog && settings.FogMode == FogMode.Linear) Reach = MathF.Min(Reach, settings.FogEnd);
        Fit(camera, aspect, Vector3.Normalize(sun.Direction), size);

        Rlgl.DrawRenderBatchActive();
        uint previous = Rlgl.GetActiveFramebuffer();
        Rlgl.EnableFramebuffer(_map.Framebuffer);
        Rlgl.Viewport(0, 0, size, size);
        Rlgl.ClearScreenBuffers();
        var savedModelView = Rlgl.GetMatrixModelview();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(_lightProjection));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(_lightView));
        Rlgl.EnableDepthTest();
        Rlgl.DisableBackfaceCulling(); // thin sails and planks cast from either side

        DrawCasters(camera, settings);

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.SetMatrixModelView(savedModelView);
        if (previous != 0) Rlgl.EnableFramebuffer(previous);
        else Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, targetWidth, targetHeight);
        return true;
    }

    /// <summary>The sun's box round the camera's view from its near plane out to <see cref="Reach"/>, snapped to whole texels so the edges do not crawl.</summary>
    void Fit(Camera camera, float aspect, Vector3 sunDirection, int size)
    {
        var t = camera.Transform;
        float tanY = MathF.Tan(camera.FieldOfView * 0.5f * Angles.Deg2Rad), tanX = tanY * aspect;
        int k = 0;
        foreach (float depth in (ReadOnlySpan<float>)[camera.NearClip, Reach])
            for (int sy = -1; sy <= 1; sy += 2)
                for (int sx = -1; sx <= 1; sx += 2)
                    _corners[k++] = t.Position + Vector3.Transform(new Vector3(sx * tanX * depth, sy * tanY * depth, depth), t.Rotation);
        var centre = Vector3.Zero;
        foreach (var c in _corners) centre += c / _corners.Length;
        var up = MathF.Abs(sunDirection.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        _lightView = Matrix4x4.CreateLookAt(centre - sunDirection * (Reach + SunwardMargin), centre, up);

        float minX = float.MaxValue, maxX = float.MinValue, minY = float.MaxValue, maxY = float.MinValue, minZ = float.MaxValue, maxZ = float.MinValue;
        foreach (var c in _corners)
        {
            var v = Vector3.Transform(c, _lightView);
            minX = MathF.Min(minX, v.X); maxX = MathF.Max(maxX, v.X);
            minY = MathF.Min(minY, v.Y); maxY = MathF.Max(maxY, v.Y);
            minZ = MathF.Min(minZ, v.Z); maxZ = MathF.Max(maxZ, v.Z);
        }
        // A square box whose side changes only in steps, on a texel grid: the map holds still as the camera moves.
        float side = MathF.Ceiling(MathF.Max(maxX - minX, maxY - minY) / 16f) * 16f;
        float texel = side / size;
        _minX = MathF.Floor((minX + maxX - side) * 0.5f / texel) * texel;
        _minY = MathF.Floor((minY + maxY - side) * 0.5f / texel) * texel;
        _maxX = _minX + side;
        _maxY = _minY + side;
        // The view looks along −z: the nearest plane takes in the casters on the sun's side.
        _nearZ = MathF.Max(0.1f, -maxZ - SunwardMargin);
        float farZ = -minZ + 20f;
        _lightProjection = Matrix4x4.CreateOrthographicOffCenter(_minX, _maxX, _minY, _maxY, _nearZ, farZ);
        TexelWorldSize = texel;
        // One texel of a surface tilted 60° from the sun, in the map's depth units (clip −1…1 is read as 0…1).
        DepthBias = texel * 1.7f / (farZ - _nearZ) * 0.5f + 0.0001f;
    }

    void DrawCasters(Camera camera, RenderSettings settings)
    {
        var renderers = settings.Renderers;
        for (int r = 0; r < renderers.Count; r++)
        {
            if (renderers[r] is not MeshRenderer renderer || !renderer.CastShadows || renderer.Sea != null || !renderer.IsVisibleTo(camera)) continue;
            var mesh = renderer.CurrentMesh;
            if (mesh == null) continue;
            var world = renderer.Transform.LocalToWorld;
            var centre = Vector3.Transform(mesh.Bounds.Center, world);
            float scale = MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(), MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length()));
            float radius = mesh.Bounds.Extents.Length() * scale;
            var v = Vector3.Transform(centre, _lightView);
            if (v.X + radius < _minX || v.X - radius > _maxX || v.Y + radius < _minY || v.Y - radius > _maxY || -v.Z + radius < _nearZ) continue;
            var gpu = _meshes.Get(mesh);
            if (gpu == null) continue;
            var materials = renderer.Materials;
            var model = Matrix4x4.Transpose(world);
            for (int part = 0; part < gpu.PartCount; part++)
            {
                var material = part < materials.Length ? materials[part] : null;
                if (material == null || !gpu.HasPart(part) || material.Transparent || material.Color.A * renderer.Tint.A < 0.999f) continue;
                RL.DrawMesh(gpu.Part(part), _depthMaterial.Material, model);
                DrawCalls++;
            }
        }
    }

    public void Dispose()
    {
        _map?.Dispose();
        _depthMaterial.Dispose();
        _depth.Dispose();
    }
}
