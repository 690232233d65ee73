using Broadside.Engine;

namespace Broadside.Game.Settings;

/// <summary>
/// Applies the frame rate chosen in the settings when a scene starts. A profile that never chose one
/// runs at the desktop's own 60; a stored rate of 24 or less falls back to 30.
/// </summary>
public sealed class TargetFrameRate : Component
{
    /// <summary>What a new desktop profile gets: a phone's 45 looks uneven on a 60 Hz screen.</summary>
    public const int DesktopDefault = 60;
    const int Fallback = 30;
    const int LowestAccepted = 25;

    public int _Target = Fallback;

    protected override void OnCreate()
    {
        var store = Engine.Store;
        if (!store.HasKey(ProfileKeys.TargetFramerate)) _Target = DesktopDefault;
        else
        {
            int stored = store.GetInt(ProfileKeys.TargetFramerate);
            _Target = stored >= LowestAccepted ? stored : Fallback;
        }
        Engine.Time.TargetFrameRate = _Target;
    }
}
