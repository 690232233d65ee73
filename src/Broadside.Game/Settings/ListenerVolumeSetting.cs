using Broadside.Engine;

namespace Broadside.Game.Settings;

/// <summary>Applies the stored sound switch and volumes when a scene starts, so a scene entered without the settings panel (a battle, the title) is as quiet as the player left it.</summary>
public sealed class ListenerVolumeSetting : Component
{
    protected override void OnCreate()
    {
        var store = Engine.Store;
        bool on = !store.HasKey(ProfileKeys.AudioMute) || store.GetInt(ProfileKeys.AudioMute) == 1;
        Engine.Audio.ListenerVolume = on ? 1f : 0f;
        AudioVolumes.Apply(Engine);
    }
}
