/*
 * Feeds odd stored control schemes to a fresh battle and checks that steering, the on-screen
 * controls and the profile agree on a usable one. Each row is written to the store before the
 * scene loads, because the scheme is read as the ship starts up.
 */
using System.Globalization;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Player;

/// <summary>A stored control scheme that is neither of the two still leaves the captain a way to steer.</summary>
public class ControlsTypeRangeTests
{
    public static TheoryData<string, int> StoredSchemes() => new()
    {
        // value written to the profile (text when quoted), the scheme the battle uses
        { "0", PlayerMoving.TouchScheme },
        { "-1", PlayerMoving.TouchScheme },
        { "3", PlayerMoving.ButtonScheme },
        { "99", PlayerMoving.ButtonScheme },
        { "'buttons'", PlayerMoving.TouchScheme },
        { "'2'", PlayerMoving.ButtonScheme },
    };

    [Theory]
    [MemberData(nameof(StoredSchemes))]
    public void An_out_of_range_scheme_reads_as_the_nearest_one_and_is_written_back(string stored, int scheme)
    {
        using var host = PlayerBattle.Start(store =>
        {
            // A leading quote marks a row to be stored as text, without its quotes; other rows are
            // stored as numbers.
            if (stored.StartsWith('\'')) store.SetString(ProfileKeys.ControlsType, stored.Trim('\''));
            else store.SetInt(ProfileKeys.ControlsType, int.Parse(stored, CultureInfo.InvariantCulture));
        });
        var steering = host.Steering();

        Assert.Equal(scheme, steering._ControlsType);
        Assert.Equal(scheme == PlayerMoving.TouchScheme, steering._RaycastController!.Enabled);
        Assert.Equal(scheme == PlayerMoving.ButtonScheme, steering._MovingButtonLeft!.GameObject.ActiveSelf);
        // A marker that is missing and one that is inactive both count as hidden.
        Assert.Equal(scheme == PlayerMoving.TouchScheme, host.Find("Player Target Marker")?.ActiveInHierarchy ?? false);
        Assert.Equal(scheme, host.Engine.Store.GetInt(ProfileKeys.ControlsType));
        // The text '2' is a usable scheme and must pass without a warning. The other rows are
        // corrected, each with exactly one log line.
        bool wasValidNumber = stored == "'2'";
        Assert.Equal(wasValidNumber ? 0 : 1, host.Engine.Log.RecentLines.Count(line => line.Contains("'ControlsType' was out of its range")));
    }
}
