/*
 * Gathers the visible particles of the effects that match its blend kind and draws them as
 * textured quads. The constructor lays out texture coordinates, normals and indices once, since
 * they never change; Draw rewrites only positions and colours, from the first quad on, and sends
 * just the filled part. Draw changes blend, depth and culling state and the shared program's unlit
 * flag, and sets them back before it returns.
 */
using System.Numerics;
using Raylib_cs;

namespace Broadside.Engine.Raylib;

/// <summary>
/// All particles of one blend kind as camera-facing quads in one dynamic mesh: filled on the CPU each
/// frame, sent with one buffer update per attribute and drawn with one call.
/// </summary>
sealed class ParticleBatch : IDisposable
{
    /// <summary>
    /// At four vertices a quad the highest index is 16383, which fits the ushort indices. Once the
    /// batch is full, the remaining particles are left out for that frame, so earlier effects take
    /// precedence.
    /// </summary>
    const int MaxQuads = 4096;

    readonly ShaderProgram _program;
    readonly DrawMaterial _material;
    readonly GpuTexture _disc;
    readonly bool _additive;
    readonly int _unlit, _emission;
    Raylib_cs.Mesh _mesh;
    bool _disposed;

    public ParticleBatch(ShaderProgram program, bool additive)
    {
        _program = program;
        _additive = additive;
        _material = new DrawMaterial(program);
        _disc = new GpuTexture(32, 32, SoftDisc(32));
        _unlit = program.Location("unlit");
        _emission = program.Location("emission");
        _mesh = new Raylib_cs.Mesh(MaxQuads * 4, MaxQuads * 2);
        _mesh.AllocVertices();
        _mesh.AllocTexCoords();
        _mesh.AllocNormals();
        _mesh.AllocColors();
        _mesh.AllocIndices();
        var uvs = _mesh.TexCoordsAs<Vector2>();
        var normals = _mesh.NormalsAs<Vector3>();
        var indices = _mesh.IndicesAs<ushort>();
        for (int q = 0; q < MaxQuads; q++)
        {
            uvs[q * 4] = new Vector2(0, 0);
            uvs[q * 4 + 1] = new Vector2(1, 0);
            uvs[q * 4 + 2] = new Vector2(1, 1);
            uvs[q * 4 + 3] = new Vector2(0, 1);
            for (int k = 0; k < 4; k++) normals[q * 4 + k] = Vector3.UnitY;
            // Two triangles a quad: quad 1 uses vertices 4 to 7 and indices 4, 5, 6 and 4, 6, 7.
            int v = q * 4, i = q * 6;
            indices[i] = (ushort)v; indices[i + 1] = (ushort)(v + 1); indices[i + 2] = (ushort)(v + 2);
            indices[i + 3] = (ushort)v; indices[i + 4] = (ushort)(v + 2); indices[i + 5] = (ushort)(v + 3);
        }
        RL.UploadMesh(ref _mesh, true);
    }

    /// <summary>Fills and draws the batch, each effect placed and faded as <paramref name="framing"/> worked out for this camera.</summary>
    public unsafe void Draw(Camera camera, IReadOnlyList<ParticleEffect> effects, ref FrustumTest frustum, EffectFraming framing)
    {
        var positions = _mesh.VerticesAs<Vector3>();
        var colors = _mesh.ColorsAs<RColor>();
        var rotation = camera.Transform.Rotation;
        // The camera's own right and up axes span the quads, which turns them to face it.
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        int quads = 0;
        for (int e = 0; e < effects.Count && quads < MaxQuads; e++)
        {
            var effect = effects[e];
            if (effect.Additive != _additive || effect.AliveCount == 0 || !camera.SeesLayer(effect.GameObject.Layer)) continue;
            // Placement goes by index, so the framing must have been worked out for this same list
            // in this same order.
            var (scale, middle) = framing.Placement(e);
            foreach (ref readonly var p in effect.Particles)
            {
                if (quads == MaxQuads) break;
                float size = effect.SizeAt(p) * 0.5f * scale;
                // Shrinks the effect about its middle: with scale 0.5, a particle 2 units away is
                // drawn 1 unit away, at half its size.
                var position = scale == 1f ? p.Position : middle + (p.Position - middle) * scale;
                if (size <= 0f || !frustum.Visible(position, size)) continue;
                var c = effect.ColorAt(p.Life01);
                c = c with { A = c.A * framing.NearFade(position, size) };
                // Additive colours carry their fade in the colour itself, with alpha 1: red 0.8 at
                // alpha 0.5 becomes 0.4. The near fade must therefore be applied before this step.
                // The next test drops what would add next to nothing.
                if (_additive) c = new Color(c.R * c.A, c.G * c.A, c.B * c.A, 1f);
                if (c.A <= 0.004f || _additive && c.R + c.G + c.B <= 0.01f) continue;
                // With the size multiplied in, ax and ay are perpendicular half-edges of the
                // turned quad; at rotation 0 they are simply right and up times size.
                float cos = MathF.Cos(p.Rotation) * size, sin = MathF.Sin(p.Rotation) * size;
                var ax = right * cos + up * sin;
                var ay = up * cos - right * sin;
                int v = quads * 4;
                // Corners wound so their front faces the camera once mirrored (see ViewMath).
                positions[v] = position - ax + ay;
                positions[v + 1] = position + ax + ay;
                positions[v + 2] = position + ax - ay;
                positions[v + 3] = position - ax - ay;
                var native = GpuMesh.ToNative(c);
                colors[v] = native; colors[v + 1] = native; colors[v + 2] = native; colors[v + 3] = native;
                quads++;
            }
        }
        if (quads == 0) return;

        // Buffer 0 holds positions and buffer 3 colours, at 12 and 4 bytes a vertex: 3 quads send
        // 144 and 48 bytes.
        RL.UpdateMeshBuffer(_mesh, 0, _mesh.Vertices, quads * 4 * sizeof(Vector3), 0);
        RL.UpdateMeshBuffer(_mesh, 3, _mesh.Colors, quads * 4 * 4, 0);
        _program.Set(_unlit, 1);
        _program.Set(_emission, Vector3.Zero);
        _material.Set(new RColor(255, 255, 255, 255), _disc.Texture);

        // Flushes shapes raylib has queued, which would otherwise be drawn under the state set
        // below.
        Rlgl.DrawRenderBatchActive();
        RL.BeginBlendMode(_additive ? BlendMode.Additive : BlendMode.Alpha);
        // Without depth writes, overlapping quads do not cut each other out.
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        int full = _mesh.TriangleCount;
        // Limits the draw to this frame's quads; those beyond still hold older data. The full
        // count is put back afterwards.
        _mesh.TriangleCount = quads * 2;
        RL.DrawMesh(_mesh, _material.Material, Matrix4x4.Identity);
        _mesh.TriangleCount = full;
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        RL.EndBlendMode();
        // A uniform keeps its value until set again, so later draws with this program would stay
        // unlit.
        _program.Set(_unlit, 0);
    }

    /// <summary>
    /// White pixels whose alpha falls smoothly from the centre to zero at the rim, measured at
    /// pixel centres: halfway out, a = 0.5 gives 0.25 * 2 = 0.5. Corners lie beyond the rim and
    /// clamp to zero.
    /// </summary>
    static Color[] SoftDisc(int size)
    {
        var pixels = new Color[size * size];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float dx = (x + 0.5f) / size * 2f - 1f, dy = (y + 0.5f) / size * 2f - 1f;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                float a = Math.Clamp(1f - d, 0f, 1f);
                pixels[y * size + x] = new Color(1, 1, 1, a * a * (3f - 2f * a));
            }
        return pixels;
    }

    /// <summary>
    /// Frees what the constructor created; the program was handed in and is not disposed here.
    /// </summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        RL.UnloadMesh(_mesh);
        _disc.Dispose();
        _material.Dispose();
    }
}
