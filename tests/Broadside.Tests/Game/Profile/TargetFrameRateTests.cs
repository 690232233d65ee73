/*
 * Starts a scene holding one TargetFrameRate component and checks that the rate it settles on,
 * from the stored value, reaches both the engine's clock settings and its own field.
 */
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Profile;

public class TargetFrameRateTests
{
    /// <summary>
    /// A null leaves the key unset and gives 60. The edge lies between 24, which is raised to 30,
    /// and 25, which is kept.
    /// </summary>
    [Theory]
    [InlineData(null, 60)]
    [InlineData(20, 30)]
    [InlineData(24, 30)]
    [InlineData(25, 25)]
    [InlineData(45, 45)]
    [InlineData(60, 60)]
    public void A_scene_starts_at_the_stored_frame_rate_unless_it_is_24_or_less(int? stored, int expected)
    {
        var store = new MemoryProfileStore();
        if (stored is int rate) store.SetInt("TargetFramerate", rate);

        using var host = Fixture.Scene(scene => scene.CreateObject("Frame Rate").AddComponent<TargetFrameRate>(),
            options: new HeadlessOptions { Store = store });

        Assert.Equal(expected, host.Engine.Time.TargetFrameRate);
        Assert.Equal(expected, host.Find("Frame Rate")!.GetComponent<TargetFrameRate>()!._Target);
    }
}
