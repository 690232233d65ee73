/*
 * Checks how map numbers become scene names and where a survival run goes once its boss is sunk.
 * Each seeded run starts on Map004, reports the boss dead, waits out the delay in slowed time and
 * records the scene it arrives in.
 */
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Game.Battle;

namespace Broadside.Tests.Game.Enemy.Director;

public class SurvivalMapChangeTests
{
    [Theory]
    [InlineData(1, "Map001")]
    [InlineData(3, "Map003")]
    [InlineData(9, "Map009")]
    [InlineData(10, "Map010")]
    [InlineData(12, "Map012")]
    [InlineData(16, "Map016")]
    public void A_map_number_names_its_scene(int mapNumber, string sceneName) =>
        Assert.Equal(sceneName, SceneNames.Map(mapNumber));

    [Fact]
    public void A_sunk_survival_boss_moves_the_run_on_to_one_of_the_sixteen_maps()
    {
        var reached = new HashSet<string>();
        for (int seed = 0; seed < 12; seed++)
        {
            using var host = DirectorFixture.Start(store =>
            {
                store.SetInt(ProfileKeys.PlayingMode, 2);
                store.SetInt(ProfileKeys.SurvivalWaveCleared, 4);
            });
            // Map017 is registered as well, so a pick beyond the sixteen maps would load and be
            // caught below.
            for (int n = 1; n <= 17; n++)
            {
                string name = n <= 9 ? "Map00" + n : "Map0" + n;
                // The run may draw Map004 again, so arrival is told by this object and not by a
                // change of name.
                host.Engine.Scenes.Register(name, scene => scene.CreateObject("Arrived"));
            }
            host.Engine.Random.Reseed(seed);
            var director = host.Director();
            director._BossCalled = true;
            host.Engine.Time.TimeScale = 0.3f;

            director.OnSurvivalBossDead();
            Assert.False(director._BossCalled);
            Assert.Equal(5, director._SurvivalWaveCleared);
            Assert.Equal("BOSS DEFEATED", host.TextOf("Boss Alert Text"));

            // At a time scale of 0.3, 4.9 / 0.3 ≈ 16.3 s of stepping is 4.9 s of battle time, and
            // the old map must still be there.
            host.StepSeconds(4.9f / 0.3f);
            Assert.Equal("Map004", host.Scene!.Name);
            host.StepUntil(() => host.Find("Arrived") != null, 20f);
            Assert.NotNull(host.Find("Arrived"));
            Assert.Equal(1f, host.Engine.Time.TimeScale);
            reached.Add(host.Scene.Name);
        }
        Assert.DoesNotContain("Map017", reached);
        Assert.All(reached, name => Assert.Matches("^Map0(0[1-9]|1[0-6])$", name));
        Assert.True(reached.Count > 3);
    }
}
