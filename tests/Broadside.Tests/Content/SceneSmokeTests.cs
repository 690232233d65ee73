using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Content;

/// <summary>
/// Every scene the content registers, built the way the game builds it: it runs without an error, and a
/// battle carries its tags, its result and the player's ship model (the battles are also played with the
/// autopilot: <see cref="BattleAutopilotSmokeTests"/>; every shared name is found authored by
/// <see cref="NamesContractTests"/>). A scene joins by being registered.
/// </summary>
public class SceneSmokeTests
{
    static readonly string[] BattleTags = [Tags.Player, Tags.Wall, Tags.Plane, Tags.MainEnvironment];

    public static TheoryData<string> RegisteredScenes() => new(GameScenes.Registered());

    [Theory]
    [MemberData(nameof(RegisteredScenes))]
    public void Each_scene_runs_without_an_error(string sceneName)
    {
        using var log = new GameLog { Quiet = true };
        using var host = GameFixture.Load(sceneName, store => GameScenes.Prepare(store, sceneName), log: log);
        host.StepSeconds(5f);
        var scene = host.Scene!;

        Assert.Equal(sceneName, scene.Name);
        Assert.True(log.ErrorCount == 0, string.Join(Environment.NewLine, log.RecentLines));
        if (!GameScenes.IsBattle(sceneName)) return;

        Assert.All(BattleTags, tag => Assert.True(scene.FindWithTag(tag) != null, $"no object tagged \"{tag}\""));
        Assert.NotNull(scene.Find(ObjectNames.UI)!.GetComponent<BattleResult>());
        Assert.NotNull(scene.Find(ObjectNames.PlayerShip)!.Transform.FindDescendant(ObjectNames.PlayerShipModel));
    }
}
