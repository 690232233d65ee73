using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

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
    public static GameEngine CreateEngine(string title, string message, string file, string hint)
    {
        var engine = new GameEngine(new MemoryProfileStore(), new GameLog { Quiet = true });
        EngineSystems.Register(engine);
        engine.Scenes.Register(SceneName, scene => Build(scene, title, message, file, hint));
        engine.Scenes.Load(SceneName);
        return engine;
    }

    static void Build(Scene scene, string title, string message, string file, string hint)
    {
        var camera = scene.CreateObject(ObjectNames.MainCamera).AddComponent<Camera>();
        camera.ClearColor = new Color(0.02f, 0.05f, 0.10f, 1f);

        var root = UIFactory.CreateCanvas(scene, "Notice Canvas").GameObject.Transform;
        var card = UIFactory.CreateImage(root, "Notice Card", new Vector2(1400f, 620f), Theme.PanelBackground, Theme.Rounded);
        UIFactory.CreateText(card.Transform, "Notice Title", title, Theme.BannerFont, new Vector2(1300f, 90f))
            .Pin(Top, new Vector2(0f, -50f)).Styled(Theme.Accent, bold: true);
        UIFactory.CreateText(card.Transform, "Notice Message", message, Theme.TitleFont, new Vector2(1300f, 110f))
            .Pin(Centre, new Vector2(0f, 70f)).Styled(Theme.TextPrimary);
        var fileText = UIFactory.CreateText(card.Transform, "Notice File", file, Theme.BodyFont, new Vector2(1300f, 50f))
            .Pin(Centre, new Vector2(0f, -15f)).Styled(Theme.TextMuted);
        fileText.BestFit = true; // a long path shrinks rather than running off the card
        fileText.MinFontSize = 12f;
        fileText.MaxFontSize = Theme.BodyFont;
        fileText.Wrap = false;
        UIFactory.CreateText(card.Transform, "Notice Hint", hint, Theme.SmallFont, new Vector2(1300f, 50f))
            .Pin(Centre, new Vector2(0f, -80f)).Styled(Theme.TextMuted);
        var close = UIFactory.CreateButton(card.Transform, CloseButtonName, "CLOSE", new Vector2(420f, 96f), Theme.ButtonFace, Theme.Pill, Theme.TitleFont);
        close.Pin(Bottom, new Vector2(0f, 50f));
        close.OnClick.AddListener(scene.Engine.Quit);
    }
}
