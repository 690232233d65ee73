using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// Keeps effects from blinding a camera. Each effect and the effects under it (a blast with its smoke and
/// spray) count as one; when their particles would cover more than <see cref="MaxShare"/> of the picture
/// they are drawn shrunk about their middle until they do not, and particles right by the lens fade out.
/// Run once per camera before the particle batches, which read the result; allocates nothing once grown.
/// </summary>
public sealed class EffectFraming
{
    /// <summary>The most of the picture one effect may cover: a little under a sixth.</summary>
    public const float MaxShare = 0.15f;
    /// <summary>Particles fade out over this many world units in front of the camera, counted from their nearest edge.</summary>
    public const float NearFadeStart = 6f, NearFadeEnd = 1f;

    struct Group
    {
        public ParticleEffect Root;
        public Vector3 Sum;
        public int Count;
        public float Scale;
        public Vector3 Centre;
    }

    readonly List<int> _groupOf = new();
    readonly List<Group> _groups = new();
    readonly Dictionary<ParticleEffect, int> _byRoot = new();
    readonly CoverageGrid _grid = new();
    ParticleProjector _projector;
    bool _active;

    /// <summary>The soft disc drawn for each particle is all but clear beyond this share of its half-size.</summary>
    public const float DiscShare = 0.8f;

    public bool Limits { get; init; } = true;

    /// <summary>How much smaller effect <paramref name="index"/> of the live list is drawn, and about which point.</summary>
    public (float Scale, Vector3 Centre) Placement(int index)
    {
        if (!_active || index >= _groupOf.Count || _groupOf[index] < 0) return (1f, default);
        var g = _groups[_groupOf[index]];
        return (g.Scale, g.Centre);
    }

    /// <summary>The share of the particle's colour left by the lens (1 away from it).</summary>
    public float NearFade(Vector3 position, float halfSize)
    {
        if (!_active) return 1f;
        float nearest = _projector.Depth(position) - halfSize;
        return Math.Clamp((nearest - NearFadeEnd) / (NearFadeStart - NearFadeEnd), 0f, 1f);
    }

    public void Frame(Camera camera, IReadOnlyList<ParticleEffect> effects, int width, int height, ScreenCoverage? coverage, double time)
    {
        _active = !camera.Orthographic;
        _groupOf.Clear();
        _groups.Clear();
        _byRoot.Clear();
        if (!_active) return;
        _projector = new ParticleProjector(camera, width, height);
        for (int e = 0; e < effects.Count; e++)
        {
            var effect = effects[e];
            if (effect.AliveCount == 0 || !camera.SeesLayer(effect.GameObject.Layer)) { _groupOf.Add(-1); continue; }
            var root = RootOf(effect);
            if (!_byRoot.TryGetValue(root, out int g))
            {
                g = _groups.Count;
                _byRoot[root] = g;
                _groups.Add(new Group { Root = root, Scale = 1f });
            }
            _groupOf.Add(g);
            var group = _groups[g];
            foreach (ref readonly var p in effect.Particles) group.Sum += p.Position;
            group.Count += effect.AliveCount;
            _groups[g] = group;
        }
        for (int g = 0; g < _groups.Count; g++)
        {
            var group = _groups[g];
            group.Centre = group.Count > 0 ? group.Sum / group.Count : default;
            float share = Cover(effects, g, group.Centre, 1f);
            for (int round = 0; Limits && share > MaxShare && round < 6; round++)
            {
                group.Scale *= MathF.Sqrt(MaxShare / share) * 0.9f;
                share = Cover(effects, g, group.Centre, group.Scale);
            }
            _groups[g] = group;
            coverage?.ReportEffect(share, group.Root.GameObject.Name, time);
        }
    }

    /// <summary>The share of the picture group <paramref name="g"/> covers when drawn at <paramref name="scale"/> about <paramref name="centre"/>.</summary>
    float Cover(IReadOnlyList<ParticleEffect> effects, int g, Vector3 centre, float scale)
    {
        _grid.Begin(_projector.Width, _projector.Height);
        for (int e = 0; e < effects.Count; e++)
        {
            if (_groupOf[e] != g) continue;
            var effect = effects[e];
            foreach (ref readonly var p in effect.Particles)
            {
                float half = effect.SizeAt(p) * 0.5f * scale;
                var position = centre + (p.Position - centre) * scale;
                var c = effect.ColorAt(p.Life01);
                float alpha = c.A * NearFade(position, half);
                bool covers = effect.Additive ? MathF.Max(c.R, MathF.Max(c.G, c.B)) * alpha > 0.25f : alpha > 0.25f;
                if (covers && _projector.Project(position, half, out var at, out float pixels)) _grid.Add(at, pixels * DiscShare);
            }
        }
        return _grid.Share;
    }

    /// <summary>
    /// How much of a see-through shell (a sphere about <paramref name="centre"/>) is left to draw, and the share of
    /// the picture it would cover: all of it up to a little under <see cref="MaxShare"/>, none from there on.
    /// </summary>
    public (float Fade, float Share) ShellFade(Vector3 centre, float radius)
    {
        if (!_active) return (1f, 0f);
        if (Vector3.Distance(centre, _projector.Eye) <= radius) return (0f, 1f);
        if (!_projector.Project(centre, radius, out var at, out float pixels))
            return (0f, 0f);
        float w = _projector.Width, h = _projector.Height;
        // The disc's box clipped to the picture, times the share of a box a disc fills.
        float share = ScreenCoverage.ShareOf(at.X - pixels, at.Y - pixels, at.X + pixels, at.Y + pixels, w, h) * (MathF.PI / 4f);
        float fullUpTo = MaxShare * 0.8f;
        float fade = share <= fullUpTo ? 1f : Math.Clamp((MaxShare - share) / (MaxShare - fullUpTo), 0f, 1f);
        return (fade, share);
    }

    static ParticleEffect RootOf(ParticleEffect effect)
    {
        var root = effect;
        for (var t = effect.Transform.Parent; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<ParticleEffect>() is { } above) root = above;
        return root;
    }
}
