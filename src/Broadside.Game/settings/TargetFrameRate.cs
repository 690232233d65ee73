using Broadside.Engine;

namespace Broadside.Game;

/// <summary>Applies the frame rate chosen in the settings when a scene starts; rates of 24 or less fall back to 30.</summary>
public sealed class TargetFrameRate : Component
{
    const int Fallback = 30;
    const int LowestAccepted = 25;

    public int _Target = Fallback;

    protected override void OnCreate()
    {
        var store = Engine.Store;
        int stored = store.GetInt(ProfileKeys.TargetFramerate);
        _Target = store.HasKey(ProfileKeys.TargetFramerate) && stored >= LowestAccepted ? stored : Fallback;
        Engine.Time.TargetFrameRate = _Target;
    }
}
