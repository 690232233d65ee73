using Broadside.Engine;

namespace Broadside.Game.Environment;

/// <summary>Removes decoration the chosen graphics settings (1 low, 2 medium, 3 high) should not draw.</summary>
public sealed class AutoDestroyByGraphicSetting : Component
{
    public bool _DestroyWhenLow, _DestroyWhenMedium, _DestroyWhenHigh;

    // On the first frame rather than at creation: destroying an object while its scene is still being
    // created would skip the creation of the objects placed after it.
    protected override void OnStart()
    {
        int setting = Engine.Store.GetInt(ProfileKeys.GraphicSetting);
        if (_DestroyWhenLow && setting == 1 || _DestroyWhenMedium && setting == 2 || _DestroyWhenHigh && setting == 3)
            Destroy(GameObject);
    }
}
