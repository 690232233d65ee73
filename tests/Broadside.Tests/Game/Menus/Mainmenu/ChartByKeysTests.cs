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
        var stage = host.Find(MenuNames.StageButtonPrefix + 1)!;
        var next = host.Find(MenuNames.StageButtonPrefix + 2)!;
        System.Numerics.Vector2 At(GameObject o) => host.TryLocate(o, out var at) ? at : new(float.NaN);
        float ScreenX() => At(stage).X;
        // Zoomed in, two stages lie farther apart on the screen.
        float Spread() => System.Numerics.Vector2.Distance(At(stage), At(next));
        float x = ScreenX(), spread = Spread();

        // Panning right: the chart slides left under the view, as the later stages come in from the right.
        host.HoldKey(Key.D, true);
        host.StepSeconds(1f);
        host.HoldKey(Key.D, false);
        host.StepSeconds(1f);
        Assert.True(ScreenX() < x - 20f, $"{ScreenX()} after {x}");

        host.HoldKey(Key.Equals, true);
        host.StepSeconds(0.5f);
        host.HoldKey(Key.Equals, false);
        host.StepSeconds(1f);
        Assert.True(Spread() > spread, $"{Spread()} after {spread}");
        float nearer = Spread();
        host.HoldKey(Key.Minus, true);
        host.StepSeconds(0.5f);
        host.HoldKey(Key.Minus, false);
        host.StepSeconds(1f);
        Assert.True(Spread() < nearer, $"{Spread()} after {nearer}");
    }
}
