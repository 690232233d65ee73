using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Progression.Menu;

/// <summary>
/// A scene named "Mainmenu" with what the progression screens need: the profile and the catalogue, the
/// reward screen, a main camera with the orbit, "Canvas" with the quest events and the alert, and the
/// panels a test asks for, each under its own named panel object.
/// </summary>
internal sealed class MenuFixture : IDisposable
{
    public HeadlessHost Host { get; }
    public FixedClock Clock { get; }
    public IProfileStore Store => Host.Engine.Store;

    public MenuFixture(Action<IProfileStore>? profile = null, Action<Scene, Transform>? panels = null, DateTime? now = null, string sceneName = SceneNames.Mainmenu,
        IProfileStore? store = null, int seed = 1)
    {
        Clock = new FixedClock(now ?? HeadlessOptions.DefaultNow);
        var profileStore = store ?? new MemoryProfileStore();
        // A captain who has played before, so the profile's first-start defaults leave the test's values alone.
        if (!profileStore.HasKey(ProfileKeys.PlayerName)) profileStore.SetString(ProfileKeys.PlayerName, "Tess");
        profile?.Invoke(profileStore);
        Host = Fixture.Scene(scene =>
        {
            Map001Scene.BuildGameData(scene);
            var cameraObject = scene.CreateObject(ObjectNames.MainCamera);
            cameraObject.AddComponent<Broadside.Engine.Camera>();
            cameraObject.AddComponent<DragMouseOrbit>();
            RewardPanelBuilder.BuildRewardManager(scene);
            var canvas = UIFactory.CreateCanvas(scene, ObjectNames.Canvas);
            canvas.GameObject.AddComponent<CanvasGroup>();
            canvas.GameObject.AddComponent<Fade>();
            canvas.GameObject.AddComponent<QuestEvent>();
            ProgressionUi.AlertCard(canvas.Transform);
            QuestAlertPanelBuilder.Build(canvas.Transform);
            panels?.Invoke(scene, canvas.Transform);
        }, sceneName, new HeadlessOptions
        {
            Seed = seed,
            Store = profileStore,
            Clock = Clock,
            Setup = engine =>
            {
                engine.AddSystem(new UIEventSystem(engine));
                ShipModels.Register(engine);
                ItemModels.Register(engine);
            },
        });
        Host.Step();
    }

    public static Transform Panel(Transform canvas, string name) => UIFactory.CreateStretched(canvas, name).Transform;

    public T Find<T>(string objectName) where T : class => Host.Scene!.FindIncludingInactive(objectName)!.GetComponent<T>()!;

    public string Text(string objectName) => Host.Scene!.FindIncludingInactive(objectName)!.GetComponent<Text>()!.Value;

    /// <summary>The reward panels on show, oldest first.</summary>
    public List<GameObject> RewardPanels()
    {
        var canvas = Host.Find(ObjectNames.RewardCanvas);
        var panels = new List<GameObject>();
        if (canvas == null) return panels;
        foreach (var child in canvas.Transform.Children)
            if (!child.GameObject.IsDestroyed && child.GameObject.GetComponent<RewardPanel>() is { _Closing: false }) panels.Add(child.GameObject);
        return panels;
    }

    /// <summary>Collects every reward panel on show, one after another.</summary>
    public void CollectRewards()
    {
        for (int guard = 0; guard < 10 && RewardPanels().Count > 0; guard++)
        {
            RewardPanels()[0].GetComponent<RewardPanel>()!.ClosePanelAndChangeChest();
            Host.StepSeconds(1.1f);
        }
    }

    /// <summary>Leaves the scene and builds it again, as a later visit of the menu does.</summary>
    public void Revisit()
    {
        Host.LoadScene(Host.Engine.Scenes.ActiveName!);
        Host.Step(2);
    }

    public void Dispose() => Host.Dispose();
}
