using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Settings;

/// <summary>
/// The sound and music switches of the settings panel, and the volumes of the effects and of the music
/// beside them. Sound off silences the whole game (music too) through the listener volume; music off mutes
/// the scene's music player. All of them live in the profile.
/// </summary>
public sealed class AudioController : Component
{
    public GameObject? _SoundSwitchButton;
    public GameObject? _BGMSwitchButton;
    public Text? _SoundStatusText;
    public Text? _BGMStatusText;
    public Sprite? _MuteSign;
    public Sprite? _UnmuteSign;
    public BGMSource? _BGMSourceScipt;
    public bool _SoundOff;
    public bool _BGMOff;
    public Text? _EffectsVolumeText, _MusicVolumeText;

    protected override void OnCreate()
    {
        var store = Engine.Store;
        SetSound(!store.HasKey(ProfileKeys.AudioMute) || store.GetInt(ProfileKeys.AudioMute) == 1);
        SetMusic(!store.HasKey(ProfileKeys.BGM) || store.GetInt(ProfileKeys.BGM) == 1);
        AudioVolumes.Apply(Engine);
        ShowVolume(ProfileKeys.EffectsVolume, AudioVolumes.Read(store, ProfileKeys.EffectsVolume));
        ShowVolume(ProfileKeys.MusicVolume, AudioVolumes.Read(store, ProfileKeys.MusicVolume));
    }

    /// <summary>A volume button: <paramref name="steps"/> of 10 % up (positive) or down.</summary>
    public void ChangeEffectsVolume(int steps) => ShowVolume(ProfileKeys.EffectsVolume, AudioVolumes.Change(Engine, ProfileKeys.EffectsVolume, steps));

    public void ChangeMusicVolume(int steps) => ShowVolume(ProfileKeys.MusicVolume, AudioVolumes.Change(Engine, ProfileKeys.MusicVolume, steps));

    void ShowVolume(string key, int percent)
    {
        var text = key == ProfileKeys.MusicVolume ? _MusicVolumeText : _EffectsVolumeText;
        if (text != null) text.Value = percent + " %";
    }

    public void OnClickMuteSwitch() => SetSound(_SoundOff);

    public void OnClickMuteBGMSwitch() => SetMusic(_BGMOff);

    void SetSound(bool on)
    {
        _SoundOff = !on;
        Engine.Audio.ListenerVolume = on ? 1f : 0f;
        Engine.Store.SetInt(ProfileKeys.AudioMute, on ? 1 : 0);
        Redraw(_SoundSwitchButton, _SoundStatusText, on, on ? "SOUND ON" : "SOUND OFF");
    }

    void SetMusic(bool on)
    {
        _BGMOff = !on;
        Engine.Store.SetInt(ProfileKeys.BGM, on ? 1 : 0);
        _BGMSourceScipt?.CheckBGMStatus();
        Redraw(_BGMSwitchButton, _BGMStatusText, on, on ? "BGM ON" : "BGM OFF");
    }

    void Redraw(GameObject? button, Text? status, bool on, string label)
    {
        var image = button?.GetComponent<Image>();
        if (image != null) image.Sprite = on ? _UnmuteSign : _MuteSign;
        if (status != null) status.Value = label;
    }
}
