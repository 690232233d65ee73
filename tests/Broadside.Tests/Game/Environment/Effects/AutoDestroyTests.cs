/*
 * Checks two components that remove their own object: AutoDestory after a delay, with a score for
 * one tag, and AutoDestroyByGraphicSetting according to the stored graphics setting. Each test
 * builds a scene with one such object, steps it and looks the object up by name, where null means
 * it is gone.
 */
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Environment.Effects;

public class AutoDestroyTests
{
    [Theory]
    [InlineData(Tags.EnemyBullet, 50f)]
    [InlineData(Tags.PlayerCannonball, 0f)]
    [InlineData(Tags.Untagged, 0f)]
    public void A_short_lived_object_goes_after_two_seconds_and_only_a_dodged_enemy_bullet_scores(string tag, float score)
    {
        using var host = Fixture.Scene(scene =>
        {
            scene.CreateObject(ObjectNames.UI).AddComponent<GameController>();
            var shot = scene.CreateObject("Shot");
            shot.Tag = tag;
            shot.AddComponent<AutoDestory>();
        });
        var battle = host.Find(ObjectNames.UI)!.GetComponent<GameController>()!;
        // Only the change from this value is compared, so a starting score would not disturb the
        // result.
        float before = battle._Score;

        // Checks at 1.9 s and 2.1 s enclose the two-second lifetime.
        host.StepSeconds(1.9f);
        Assert.NotNull(host.Find("Shot"));
        host.StepSeconds(0.2f);
        Assert.Null(host.Find("Shot"));
        Assert.Equal(score, battle._Score - before);
    }

    /// <summary>
    /// Settings 1, 2 and 3 answer to the low, medium and high marks. Setting 0 matches none of
    /// them, so the object stays even with all three set.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, false, true)]
    [InlineData(2, true, false, false, false)]
    [InlineData(2, false, true, false, true)]
    [InlineData(3, false, false, true, true)]
    [InlineData(0, true, true, true, false)]
    public void Decoration_is_removed_at_the_settings_it_is_marked_for(int setting, bool low, bool medium, bool high, bool removed)
    {
        var store = new MemoryProfileStore();
        store.SetInt(ProfileKeys.GraphicSetting, setting);
        using var host = Fixture.Scene(scene =>
        {
            var remover = scene.CreateObject("Spray").AddComponent<AutoDestroyByGraphicSetting>();
            remover._DestroyWhenLow = low;
            remover._DestroyWhenMedium = medium;
            remover._DestroyWhenHigh = high;
        }, options: new HeadlessOptions { Store = store });
        host.Step();
        Assert.Equal(removed, host.Find("Spray") == null);
    }
}
