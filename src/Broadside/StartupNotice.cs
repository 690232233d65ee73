using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using static Broadside.Content.HudLayout;

namespace Broadside;

/// <summary>
/// The screen the window shows instead of the game when the profile cannot be used (open in another
/// copy, read-only, locked): what is wrong, the file, and a button that closes the window. It runs on an
/// engine of its own with a throwaway profile, so nothing of the real one is touched.
/// </summary>
public static class StartupNotice
{
    public const string SceneName = "Startup Notice";
    public const string CloseButtonName = "Close Button";

    /// <summary>An engine showing <paramref name="message"/>; closing the notice ends it.</summary>
    public static GameEngine CreateEngine(string title, string message, string hint)
    {
        var engine = new GameEngine(new MemoryProfileStore(), new GameLog { Quiet = true });
        EngineSystems.Register(engine);
        engine.Scenes.Register(SceneName, scene => Build(scene, title, message, hint));
        engine.Scenes.Load(SceneName);
        return engine;
    }

    static void Build(Scene scene, string title, string message, string hint)
    {
        var camera = scene.CreateObject("Main Camera").AddComponent<Camera>();
        camera.ClearColor = new Color(0.02f, 0.05f, 0.10f, 1f);

        var root = UIFactory.CreateCanvas(scene, "Notice Canvas").GameObject.Transform;
        var card = UIFactory.CreateImage(root, "Notice Card", new Vector2(1300f, 560f), Theme.PanelBackground, Theme.Rounded);
        UIFactory.CreateText(card.Transform, "Notice Title", title, Theme.BannerFont, new Vector2(1200f, 90f))
            .Pin(Top, new Vector2(0f, -50f)).Styled(Theme.Accent, bold: true);
        UIFactory.CreateText(card.Transform, "Notice Message", message, Theme.TitleFont, new Vector2(1200f, 150f))
            .Pin(Centre, new Vector2(0f, 40f)).Styled(Theme.TextPrimary);
        UIFactory.CreateText(card.Transform, "Notice Hint", hint, Theme.SmallFont, new Vector2(1200f, 60f))
            .Pin(Centre, new Vector2(0f, -60f)).Styled(Theme.TextMuted);
        var close = UIFactory.CreateButton(card.Transform, CloseButtonName, "CLOSE", new Vector2(420f, 96f), Theme.ButtonFace, Theme.Pill, Theme.TitleFont);
        close.Pin(Bottom, new Vector2(0f, 50f));
        close.OnClick.AddListener(scene.Engine.Quit);
    }
}
