using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Menus;

/// <summary>Gives every button of its canvas a short click when pressed (buttons built with the scene).</summary>
public sealed class ButtonClickSound : Component
{
    public AudioClip? _ClickSFX;

    [NotCopied] AudioSource? _source;

    protected override void OnStart()
    {
        _source = GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
        _source.PlayOnAwake = false;
        foreach (var button in GameObject.GetComponentsInChildren<Button>(includeInactive: true))
            button.OnClick.AddListener(this, s => s.PlayClick());
    }

    public void PlayClick() => _source?.PlayOneShot(_ClickSFX);
}
