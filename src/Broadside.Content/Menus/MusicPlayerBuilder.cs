using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Menus;

/// <summary>A scene's music player ("BGM Source"): the scene's tunes, first one first, faded in at the player's volume.</summary>
public static class MusicPlayerBuilder
{
    public const string Name = "BGM Source";

    public static BGMSource Build(Scene scene, params AudioClip[] tunes)
    {
        var obj = scene.CreateObject(Name);
        var source = obj.AddComponent<AudioSource>();
        source.Loop = true;
        source.Bus = AudioBus.Music;
        source.PlayOnAwake = false;
        var player = obj.AddComponent<BGMSource>();
        player._BGMList = tunes;
        return player;
    }
}
