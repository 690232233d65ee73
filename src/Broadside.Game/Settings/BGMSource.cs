using System.Collections;
using Broadside.Engine;

namespace Broadside.Game.Settings;

/// <summary>
/// A scene's music player: it starts the first tune a few seconds in, fades the music in from silence
/// toward its volume, fades it out while a change of tune waits, and follows the music switch. Its waits
/// and fades run on real time, so a conversation that slows the battle to a crawl does not hold the music back.
/// </summary>
public sealed class BGMSource : Component
{
    const float StartDelay = 5f;
    const float FadeInTarget = 0.3f;
    const float FadeInFactor = 0.01f;
    const float FadeOutFactor = 0.02f;
    /// <summary>The fades move their factor of the way once per this many real seconds.</summary>
    const float FadeStepSeconds = 0.02f;

    public AudioClip?[] _BGMList = [];
    public float _MaxVolume = 0.3f;
    public bool _Waiting;
    public bool _Changing;
    public bool _IsMuted;

    [NotCopied] AudioSource? _source;
    [NotCopied] TaskHandle? _change;

    AudioSource Source => _source ??= GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();

    protected override void OnCreate()
    {
        Source.Bus = AudioBus.Music;
        Source.Loop = true;
        Source.PlayOnAwake = false;
        CheckBGMStatus();
        if (!_IsMuted && _BGMList.Length > 0) ChangeBGM(0, StartDelay);
    }

    /// <summary>
    /// Applies the music switch stored in the profile; a profile that never set it has music on (the
    /// settings create it so). Music switched back on in a scene that never started a tune starts one.
    /// </summary>
    public void CheckBGMStatus()
    {
        var store = Engine.Store;
        bool wasMuted = _IsMuted;
        _IsMuted = store.HasKey(ProfileKeys.BGM) && store.GetInt(ProfileKeys.BGM) != 1;
        Source.Volume = _IsMuted ? 0f : _MaxVolume;
        if (wasMuted && !_IsMuted && !_Waiting && Source.Clip == null && _BGMList.Length > 0) ChangeBGM(0);
    }

    public void ChangeBGM(int clipNumber)
    {
        StopTask(_change);
        _Waiting = false;
        Begin(clipNumber);
    }

    public void ChangeBGM(int clipNumber, float delaySeconds)
    {
        StopTask(_change);
        _change = StartTask(ChangeAfter(clipNumber, delaySeconds));
    }

    IEnumerator ChangeAfter(int clipNumber, float delaySeconds)
    {
        _Waiting = true;
        _Changing = true;
        yield return Wait.RealSeconds(delaySeconds);
        _Waiting = false;
        _Changing = false;
        Begin(clipNumber);
    }

    void Begin(int clipNumber)
    {
        if (clipNumber < 0 || clipNumber >= _BGMList.Length || _BGMList[clipNumber] == null) return;
        Source.Volume = 0f;
        Source.Clip = _BGMList[clipNumber];
        Source.Play();
    }

    public void ResumeBGM()
    {
        if (Source.IsPaused) Source.UnPause();
        else if (!Source.IsPlaying) Source.Play();
    }

    public void PauseBGM() => Source.Pause();

    public void StopBGM() => Source.Stop();

    protected override void OnUpdate()
    {
        if (_IsMuted) return;
        float steps = Engine.Time.UnscaledDeltaTime / FadeStepSeconds;
        if (steps <= 0f) return;
        var source = Source;
        if (_Changing) source.Volume += (0f - source.Volume) * Share(FadeOutFactor, steps);
        else if (!_Waiting && source.Volume < _MaxVolume) source.Volume += (FadeInTarget - source.Volume) * Share(FadeInFactor, steps);
    }

    /// <summary>The share of the way covered by <paramref name="steps"/> fade steps of <paramref name="factor"/> each.</summary>
    static float Share(float factor, float steps) => 1f - MathF.Pow(1f - factor, steps);
}
