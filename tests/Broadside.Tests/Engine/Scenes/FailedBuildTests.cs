/*
 * Loads a scene whose builder throws after it has already added an object, once directly and once
 * in the background. Host registers a good scene and a broken one and starts in the good one. The
 * test then steps the engine and checks the active scene, the probe counter, the error count and,
 * for a background load, its SceneLoad result.
 */
using Broadside.Engine;

namespace Broadside.Tests.Engine.Scenes;

/// <summary>A scene whose builder throws half-way is never shown: the error is logged and the old scene stays.</summary>
public class FailedBuildTests
{
    sealed class Probe : Component
    {
        public static int Created;
        protected override void OnCreate() => Created++;
    }

    static HeadlessHost Host()
    {
        var host = new HeadlessHost(new HeadlessOptions
        {
            Log = new GameLog { Quiet = true },
            Setup = engine =>
            {
                engine.Scenes.Register("Harbour", scene => scene.CreateObject("Quay"));
                engine.Scenes.Register("Broken", scene =>
                {
                    // The probe is attached before the throw, so there is a half-built component
                    // whose OnCreate could wrongly run.
                    scene.CreateObject("Half").AddComponent<Probe>();
                    throw new InvalidOperationException("a builder fault");
                });
            },
        });
        host.LoadScene("Harbour");
        return host;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_active_scene_stays_and_nothing_of_the_half_built_one_comes_alive(bool inTheBackground)
    {
        using var host = Host();
        // The counter is static and outlives a single case, so it is reset before the broken load.
        Probe.Created = 0;

        SceneLoad? load = null;
        if (inTheBackground) load = host.Engine.Scenes.LoadAsync("Broken");
        else host.LoadScene("Broken");
        host.Step(3);

        Assert.Equal("Harbour", host.Scene!.Name);
        Assert.NotNull(host.Find("Quay"));
        Assert.Equal(0, Probe.Created);
        Assert.Equal(1, host.Engine.Log.ErrorCount);
        // A direct load hands back no SceneLoad, so the remaining checks apply to the background
        // case.
        if (load == null) return;
        Assert.True(load.IsDone);
        Assert.False(load.Succeeded);
    }
}
