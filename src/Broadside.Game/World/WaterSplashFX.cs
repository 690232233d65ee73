using Broadside.Engine;

namespace Broadside.Game.World;

/// <summary>A splash that clears itself away once it has played.</summary>
public sealed class WaterSplashFX : Component
{
    public float _Seconds = 1.5f;

    protected override void OnCreate() => Destroy(GameObject, _Seconds);
}
