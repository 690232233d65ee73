using Broadside.Engine;

namespace Broadside.Game.World;

/// <summary>
/// The foam a shark's fin cuts: the effect rides on the sea's surface above the shark and streams only
/// while the shark swims just under it (not while it is deep before its bite, nor in mid-leap).
/// </summary>
public sealed class SharkWake : Component
{
    /// <summary>How far under the surface the shark may be and still break it with its fin.</summary>
    public float _SurfaceDepth = 2.5f;
    public float _SeaLevel = 0.15f;

    [NotCopied] ParticleEffect? _foam;
    [NotCopied] Transform? _shark;

    protected override void OnCreate()
    {
        _foam = GetComponent<ParticleEffect>();
        _shark = Transform.Parent;
    }

    protected override void OnLateUpdate()
    {
        if (_foam == null || _shark == null) return;
        var at = _shark.Position;
        Transform.Position = at with { Y = _SeaLevel };
        bool cutting = at.Y <= 0.5f && at.Y >= -_SurfaceDepth;
        if (cutting && !_foam.IsPlaying) _foam.Play();
        else if (!cutting && _foam.IsPlaying) _foam.Stop();
    }
}
