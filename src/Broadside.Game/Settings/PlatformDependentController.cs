using Broadside.Engine;

namespace Broadside.Game.Settings;

/// <summary>Hides, when the scene starts, the objects that do not belong on this platform.</summary>
public sealed class PlatformDependentController : Component
{
    public GameObject?[] _TargetGOJ = [];

    protected override void OnCreate()
    {
        foreach (var obj in _TargetGOJ) obj?.SetActive(false);
    }
}
