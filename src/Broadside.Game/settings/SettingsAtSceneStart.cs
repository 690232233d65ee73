using Broadside.Engine;

namespace Broadside.Game;

/// <summary>
/// Applies the stored sound switch and graphics quality when a scene starts, so a scene entered without
/// the settings panel (a battle, the title) is as quiet and looks as the player chose.
/// </summary>
public sealed class SettingsAtSceneStart : Component
{
    protected override void OnCreate()
    {
        var store = Engine.Store;
        bool soundOn = !store.HasKey(ProfileKeys.AudioMute) || store.GetInt(ProfileKeys.AudioMute) == 1;
        Engine.Audio.ListenerVolume = soundOn ? 1f : 0f;
        int tier = store.HasKey(ProfileKeys.GraphicSetting) ? store.GetInt(ProfileKeys.GraphicSetting) : GraphicSettingController.Performance;
        Engine.Render.ShadowDistance = GraphicSettingController.ShadowDistanceFor(tier);
    }
}
