using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Content;

/// <summary>The scenes the game's content registers, and what a battle among them needs in the profile.</summary>
internal static class GameScenes
{
    public static string[] Registered()
    {
        var engine = new GameEngine(new MemoryProfileStore());
        GameContent.Register(engine);
        return engine.Scenes.Names.Order(StringComparer.Ordinal).ToArray();
    }

    public static bool IsBattle(string scene) => scene == SceneNames.MapTutorial || StageOf(scene) > 0;

    /// <summary>The campaign stage a battle map belongs to, or 0.</summary>
    public static int StageOf(string scene)
    {
        for (int stage = 1; stage <= SceneNames.MapCount; stage++)
            if (SceneNames.Map(stage) == scene) return stage;
        return 0;
    }

    /// <summary>A new captain who has just chosen the stage of this map (the menu writes the same keys).</summary>
    public static void Prepare(IProfileStore store, string scene)
    {
        int stage = StageOf(scene);
        if (stage == 0) return;
        store.SetInt(ProfileKeys.PlayingMode, 1);
        store.SetInt(ProfileKeys.PlayingStage, stage);
        store.SetInt(ProfileKeys.CurrentStage, stage);
    }
}
