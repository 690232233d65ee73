using System.Reflection;
using Broadside.Engine.UI;

namespace Broadside.Tests.Content;

/// <summary>
/// The names contract: every constant of the tables that Game and Content share is authored by the
/// content somewhere — an object's name, tag or layer in a registered scene or template, an animator's
/// parameter or state, a clip, a resource path or an icon a sprite shows. A constant nobody authors is
/// either dead or misspelt on one side.
/// </summary>
public class NamesContractTests
{
    static readonly Lazy<AuthoredNames> Authored = new(AuthoredNames.Collect);

    /// <summary>
    /// The shared tables: every class of the names namespace, and the icons (kept in the engine, where the
    /// renderer sees them). Only their names are walked: the numbers there (quest types, the map count)
    /// count things, except the layers.
    /// </summary>
    static readonly Type[] Tables = typeof(ObjectNames).Assembly.GetTypes()
        .Where(t => t.Namespace == typeof(ObjectNames).Namespace && t.IsClass && t.IsAbstract && t.IsSealed)
        .Append(typeof(IconNames)).ToArray();

    /// <summary>
    /// Names the game looks up and copes without, which the content does not author yet. Authoring any
    /// of them changes play (a camera's zoom, which source plays a sound, the parent of loot, which
    /// overlaps count), so each waits for its own change; the test below keeps this list honest.
    /// </summary>
    static readonly HashSet<string> NotYetAuthored =
    [
        "MenuNames." + nameof(MenuNames.Shipyard3DUICamera),
        "ObjectNames." + nameof(ObjectNames.AudioSource),
        "ObjectNames." + nameof(ObjectNames.GameArea),
        "ObjectNames." + nameof(ObjectNames.EnemyFloor),
        "ResourcePaths." + nameof(ResourcePaths.OpenWorldMapPrefix),
    ];

    public static TheoryData<string, string> Constants()
    {
        var data = new TheoryData<string, string>();
        foreach (var table in Tables)
            foreach (var field in table.GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral))
                if (field.FieldType == typeof(string) || table == typeof(GameLayers)) data.Add(table.Name, field.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(Constants))]
    public void Each_shared_name_is_authored_by_the_content(string table, string constant)
    {
        var field = Tables.Single(t => t.Name == table).GetField(constant)!;
        var value = field.GetValue(null)!;
        var authored = Authored.Value;

        bool found = value switch
        {
            int layer => authored.Layers.Contains(layer),
            string name when table == nameof(SceneNames) => authored.Scenes.Contains(name),
            string name when table == nameof(Tags) => authored.Tags.Contains(name),
            string name when table == nameof(AnimationNames) => authored.Animation.Contains(name),
            string name when table == nameof(IconNames) => authored.Icons.Contains(name),
            string path when table == nameof(ResourcePaths) => authored.ResourcePaths.Any(p => p == path || IsPrefix(field, path) && p.StartsWith(path, StringComparison.Ordinal)),
            string name => authored.Objects.Any(o => o == name || IsPrefix(field, name) && o.StartsWith(name, StringComparison.Ordinal) || HoldsWord(o, name)),
            _ => false,
        };
        if (NotYetAuthored.Contains(table + "." + constant))
            Assert.False(found, $"{table}.{constant} is authored now: take it off the list of names not yet authored");
        else
            Assert.True(found, $"{table}.{constant} (\"{value}\") is authored nowhere in the content");
    }

    /// <summary>Names the game matches by a part ("Boss", "Health Barrel") hold it as whole words.</summary>
    static bool HoldsWord(string authored, string part)
    {
        for (int at = authored.IndexOf(part, StringComparison.Ordinal); at >= 0; at = authored.IndexOf(part, at + 1, StringComparison.Ordinal))
        {
            int end = at + part.Length;
            if ((at == 0 || !char.IsLetterOrDigit(authored[at - 1])) && (end == authored.Length || !char.IsLetterOrDigit(authored[end]))) return true;
        }
        return false;
    }

    /// <summary>A name that numbers or names what follows it ("Generate Point ", "Ships/Ship").</summary>
    static bool IsPrefix(FieldInfo field, string value) =>
        field.Name.EndsWith("Prefix", StringComparison.Ordinal) || value.EndsWith(' ') || value.EndsWith('/');
}
