using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Engine.Storage;

/// <summary>A profile damaged on disk: every row that still reads is carried into the new profile, and the damaged file is kept.</summary>
public class DamagedProfileTests
{
    const int Rows = 400;

    // Page types of SQLite's b-trees, the first byte of a page's header.
    const byte IndexInterior = 2, TableInterior = 5, IndexLeaf = 10, TableLeaf = 13;

    [Theory]
    [InlineData("the key index", Rows)]
    [InlineData("one page of the table", -1)]
    public void Every_row_that_still_reads_is_carried_over(string damage, int expected)
    {
        using var folder = new TempFolder();
        var path = folder.File("profile.db");
        RawProfile.Create(path, [.. Enumerable.Range(0, Rows).Select(i => ($"Key{i:D4}", $"'{new string('v', 60)}{i}'")), ("PlayerGold", "123456")]);
        if (damage == "the key index") Spoil(path, p => p is IndexInterior or IndexLeaf, every: true);
        else Spoil(path, p => p == TableLeaf, every: false);
        var log = new GameLog { Quiet = true };

        using var store = new SqliteProfileStore(path, log);

        Assert.NotNull(store.MovedAsideTo);
        Assert.True(File.Exists(store.MovedAsideTo));
        if (expected > 0) Assert.Equal(expected + 1, store.RecoveredValues);
        else Assert.InRange(store.RecoveredValues, Rows / 2, Rows); // only the rows of the one spoilt page are lost
        Assert.Equal(store.RecoveredValues, store.Snapshot().Count);
        Assert.Equal(123456, store.GetInt("PlayerGold"));
        Assert.Contains(log.RecentLines, l => l.Contains($"the {store.RecoveredValues} values it could still read were kept"));
    }

    /// <summary>Overwrites the body of b-tree pages of the given type (the first one, or all) with noise, leaving the file's header alone.</summary>
    static void Spoil(string path, Func<byte, bool> pageType, bool every)
    {
        var bytes = File.ReadAllBytes(path);
        int pageSize = (bytes[16] << 8) | bytes[17];
        var noise = new Random(7);
        bool spoilt = false;
        for (int page = 2; page * pageSize <= bytes.Length && (every || !spoilt); page++)
        {
            int start = (page - 1) * pageSize;
            if (!pageType(bytes[start])) continue;
            // Skip the first leaf of the table: the row search must find the rows on either side of the damage.
            if (!every && bytes[start] == TableLeaf && !spoilt && page < 4) continue;
            for (int i = start + 8; i < start + pageSize; i++) bytes[i] = (byte)noise.Next(256);
            spoilt = true;
        }
        Assert.True(spoilt, "no such page to spoil");
        File.WriteAllBytes(path, bytes);
    }
}
