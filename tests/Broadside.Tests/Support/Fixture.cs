/*
 * Wraps a test's scene builder in a new headless host, registers it under the given name and loads
 * it, with seed 1 unless options are passed.
 */
using Broadside.Engine;

namespace Broadside.Tests.Support;

/// <summary>A headless host running one scene built by the test.</summary>
public static class Fixture
{
    public static HeadlessHost Scene(Action<Scene> build, string name = "Fixture", HeadlessOptions? options = null)
    {
        var host = new HeadlessHost(new HeadlessOptions
        {
            Seed = options?.Seed ?? 1,
            Store = options?.Store,
            Clock = options?.Clock,
            Setup = engine =>
            {
                // The caller's own setup runs before the scene is registered.
                options?.Setup?.Invoke(engine);
                engine.Scenes.Register(name, build);
            },
        });
        host.LoadScene(name);
        return host;
    }
}
