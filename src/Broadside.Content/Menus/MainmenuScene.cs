using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside.Content.Menus;

/// <summary>
/// "Mainmenu": the harbour behind, the menu camera with a point per panel, the music, and "Canvas"
/// with the menu controller, its panels (<see cref="MainmenuPanels"/>), the top bar, the exit
/// question, the alert and the guide's marker. Roots are built in the order their components must be
/// created: the profile first, the music before the settings that switch it, the camera before the menu.
/// </summary>
public static class MainmenuScene
{
    public static void Build(Scene scene)
    {
        var data = Map001Scene.BuildGameData(scene);
        MusicPlayerBuilder.Build(scene, MusicTunes.Menu.Value);

        var canvas = UIFactory.CreateCanvas(scene, ObjectNames.Canvas);
        canvas.GameObject.AddComponent<CanvasGroup>();
        var menu = canvas.GameObject.AddComponent<UI>();
        menu._LoadingPanel = LoadingPanelBuilder.Template(scene.Engine);

        var (ship, signs, points) = HarbourBackdrop.Build(scene, menu);
        menu._3DMenuButtonGroup = signs;
        menu._MainCamera = MenuCameraBuilder.Build(scene, points, ship);

        var panels = new Dictionary<string, MenuPanelBuild>();
        foreach (var entry in MainmenuPanels.All)
        {
            var parent = entry.Parent != null && panels.TryGetValue(entry.Parent, out var holder) ? holder.Body : canvas.Transform;
            var (panel, body) = MenuPanelShell.Create(parent, entry.Name);
            var build = new MenuPanelBuild(scene, panel, body, menu);
            panels[entry.Name] = build;
            entry.Build(build);
        }

        TopPanelBuilder.Build(canvas.Transform, menu);
        MenuProgressionBuilder.Build(scene, canvas.Transform);
        menu._ExitPanel = MenuDialogsBuilder.BuildExitPanel(canvas.Transform, menu);
        MenuDialogsBuilder.BuildSpendQuestion(canvas.Transform);
        MenuDialogsBuilder.BuildAlertPanel(canvas.Transform);
        MenuDialogsBuilder.BuildServerConnectionPanel(canvas.Transform);
        var marker = MenuDialogsBuilder.BuildFocusMarker(canvas.Transform);
        TutorialPanelBuilder.Build(scene);
        NamePanelBuilder.Build(canvas.Transform);

        MainPanelBuilder.WireSigns(canvas.GameObject.AddComponent<NoticeSignManager>(), canvas.Transform);
        canvas.GameObject.AddComponent<UINavigator>()._FocusPanel = marker;
        canvas.GameObject.AddComponent<ButtonClickSound>()._ClickSFX = MenuSounds.Click.Value;
    }
}
