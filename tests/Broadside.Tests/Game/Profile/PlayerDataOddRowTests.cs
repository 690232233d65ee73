/*
 * Writes profile rows straight into an SQLite file, starts the profile over that file, and
 * compares the rows before and after. A new profile would get first-start defaults, so the tests
 * show that an unreadable name or level is not taken for a missing one. A memory store covers the
 * simpler case of a level with no name row.
 */
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Profile;

/// <summary>A captain whose name or level row holds an odd type is still that captain: no first-start defaults over the progress.</summary>
public class PlayerDataOddRowTests
{
    /// <summary>
    /// None of these values equals its first-start default (gold 0, stage 1, ship 101), so defaults
    /// written over them would be noticed.
    /// </summary>
    static readonly (string Key, string Literal)[] Progress =
    [
        ("PlayerGold", "500"), ("PlayerDiamond", "7"), ("PlayerExperience", "95000"),
        ("CurrentStage", "5"), ("ShipInUse", "203"), ("ShipLevel101", "2"),
    ];

    public static TheoryData<string, string> OddRows() => new()
    {
        { "PlayerName", "NULL" },
        { "PlayerName", "2.5" },
        { "PlayerName", "X'00FF'" },
        { "PlayerName", "99999999999" },
        { "PlayerName", "42" },
        { "PlayerLevel", "NULL" },
        { "PlayerLevel", "'four'" },
    };

    [Theory]
    [MemberData(nameof(OddRows))]
    public void An_odd_name_or_level_row_keeps_the_captain(string key, string literal)
    {
        using var folder = new TempFolder();
        var path = folder.File("profile.db");
        var rows = Progress.Append((key, literal)).ToArray();
        // Only the name cases get a sound level row; the level cases run with no name row at all.
        if (key == "PlayerName") rows = rows.Append(("PlayerLevel", "4")).ToArray();
        RawProfile.Create(path, rows);
        var before = RawProfile.Rows(path);
        var log = new GameLog { Quiet = true };

        // Leaving this block disposes the host and then the store, so the file is read again only
        // after both are closed.
        using (var store = new SqliteProfileStore(path, log))
        using (var host = ProfileScene.Start(store))
        {
            var profile = host.Profile();
            Assert.Equal((500, 7, 95000, 203, 5), (profile._PlayerGold, profile._PlayerDiamond, profile._PlayerExperience, profile._ShipInUse, profile._CurrentStage));
        }

        Assert.Equal(before, RawProfile.Rows(path)); // not one row rewritten
        Assert.Equal(0, log.ErrorCount);
    }

    [Fact]
    public void A_level_without_a_name_is_not_a_new_profile()
    {
        var store = new MemoryProfileStore();
        store.SetInt(ProfileKeys.PlayerLevel, 3);
        store.SetInt(ProfileKeys.PlayerGold, 900);
        using var host = ProfileScene.Start(store);

        Assert.Equal(900, store.GetInt(ProfileKeys.PlayerGold));
        // CurrentStage is one of the first-start defaults, so its absence shows that the defaults
        // were not written.
        Assert.False(store.HasKey(ProfileKeys.CurrentStage));
        Assert.Equal(3, host.Profile()._PlayerLevel);
    }
}
