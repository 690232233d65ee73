using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Menus.Pause;

/// <summary>A battle with its HUD and pause panel; a stand-in "Mainmenu" is there unless asked not to be.</summary>
internal static class PauseFixture
{
    public const string MenuMarker = "Menu Marker";

    public static HeadlessHost Start(int mode = 1, bool withMainmenu = true)
    {
        var store = new MemoryProfileStore();
        store.SetInt(ProfileKeys.PlayingMode, mode);
        var host = Fixture.Scene(scene =>
        {
            BattleHudBuilder.Build(scene);
            scene.CreateObject(ObjectNames.Player);
            PausePanelBuilder.Build(scene);
        }, "Map001", new HeadlessOptions
        {
            Store = store,
            Setup = engine =>
            {
                engine.AddSystem(new UIEventSystem(engine));
                if (withMainmenu) engine.Scenes.Register(PausePanel.MainmenuScene, scene => scene.CreateObject(MenuMarker));
            },
        });
        host.Step();
        return host;
    }

    public static PausePanel Pause(this HeadlessHost host) => host.Scene!.FindIncludingInactive(PausePanelBuilder.Name)!.GetComponent<PausePanel>()!;

    /// <summary>Past the first seconds of the battle, when pausing opens up.</summary>
    public static void PlayPastStart(this HeadlessHost host) => host.StepSeconds(5.1f);
}
