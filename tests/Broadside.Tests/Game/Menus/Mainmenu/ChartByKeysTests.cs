using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Menus.Mainmenu;

/// <summary>The campaign chart moved by the keys alone.</summary>
public class ChartByKeysTests
{
    [Fact]
    public void D_pans_the_chart_toward_the_later_stages_and_plus_and_minus_zoom_it()
    {
        using var host = MenuHost.InMainmenu();
        host.Menu().ChangePanel(MenuNames.CampaignPanel);
        host.StepSeconds(1.5f);
        var map = CameraController.inst!;
        float across = map.leftrightRange, zoom = map.farnearRange;

        host.HoldKey(Key.D, true);
        host.StepSeconds(0.5f);
        host.HoldKey(Key.D, false);
        Assert.True(map.leftrightRange > across, $"{map.leftrightRange} after {across}");

        host.HoldKey(Key.Equals, true);
        host.StepSeconds(0.3f);
        host.HoldKey(Key.Equals, false);
        Assert.True(map.farnearRange < zoom);
        float nearer = map.farnearRange;
        host.HoldKey(Key.Minus, true);
        host.StepSeconds(0.3f);
        host.HoldKey(Key.Minus, false);
        Assert.True(map.farnearRange > nearer);
    }
}
