using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Content.Maps;

/// <summary>The per-quality scenery of every battle map, switched by its <see cref="GraphicSettingObjectController"/>.</summary>
public class MapQualityDetailsTests
{
    // Every map at "beautiful", and one village map at every quality and on a profile that never chose one (null).
    public static TheoryData<int, int?> StagesAndQualities()
    {
        var data = new TheoryData<int, int?>();
        for (int stage = 1; stage <= 16; stage++) data.Add(stage, 2);
        foreach (int? quality in new int?[] { null, 1, 3 }) data.Add(5, quality);
        return data;
    }

    [Theory]
    [MemberData(nameof(StagesAndQualities))]
    public void Scenery_details_show_from_beautiful_and_hearth_smoke_only_at_fantastic(int stage, int? quality)
    {
        using var host = GameFixture.Load(SceneNames.Map(stage), store =>
        {
            store.SetInt(ProfileKeys.PlayingMode, 1);
            store.SetInt(ProfileKeys.PlayingStage, stage);
            if (quality is int q) store.SetInt(ProfileKeys.GraphicSetting, q);
        });
        host.Step(2);
        var scene = host.Scene!;

        var controller = scene.Find(MapQualityDetailsBuilder.ControllerName)!.GetComponent<GraphicSettingObjectController>()!;
        var details = scene.FindIncludingInactive(MapQualityDetailsBuilder.BeautifulName)!;
        var smoke = scene.FindIncludingInactive(MapQualityDetailsBuilder.FantasticName)!;
        Assert.Contains(details, controller._EnableBeatifulGOJ);
        Assert.Contains(details, controller._DisablePerformanceGOJ);
        Assert.Equal((quality ?? 1) >= 2, details.ActiveSelf);
        Assert.Equal(quality == 3, smoke.ActiveSelf);
        if (stage == 5) Assert.NotEmpty(smoke.GetComponentsInChildren<ParticleEffect>(includeInactive: true)); // Kite Rock's village
        Assert.NotEmpty(details.GetComponentsInChildren<MeshRenderer>(includeInactive: true));
        // Picture only: nothing in them a ship or a ray could meet.
        Assert.Empty(details.GetComponentsInChildren<Collider>(includeInactive: true));
        Assert.Empty(smoke.GetComponentsInChildren<Collider>(includeInactive: true));
        Assert.Equal(0, host.Engine.Log.ErrorCount);
    }
}
