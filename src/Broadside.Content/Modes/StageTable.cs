using System.Numerics;
using Broadside.Game;

namespace Broadside.Content.Modes;

/// <summary>
/// The campaign, one row per stage: everything a stage is tuned by sits on its line. The reference score
/// grades its stars; the enemy count paces a danger stage's extra ships (60 s / count between ships); the
/// win pays a chest per star, the special item and the ship of the first win, the gold of the two
/// challenges (every enemy sunk, the hull untouched) and the diamonds of its three relics; the wanted
/// pirate pays its bounty; the chart point is where the campaign chart draws it (canvas units of the
/// 1920×1080 layout); the map is the sea it sails; the muster is what the stage adds to that sea (heavy
/// pirates, fighting pirates, chests) so that a full clear pays about two thirds of the reference score;
/// the story is its three conversations. Survival runs draw these maps at random and keep no row of their
/// own; the tutorial's map is the map catalogue's.
/// </summary>
public static class StageTable
{
    const int Wooden = ItemCatalogue.WoodenChest, Bronze = ItemCatalogue.BronzeChest, Silver = ItemCatalogue.SilverChest;
    const int None = StageReward.NoSpecialItem, Compass = ItemCatalogue.SpecialItem1, Pistol = ItemCatalogue.SpecialItem2,
        Cutlass = ItemCatalogue.SpecialItem3;

    // The muster was tuned with the balance report of the benchmark project.
    public static readonly IReadOnlyList<StageTableRow> Rows =
    [
        // stage, score, enemies; win: chest, special, ship, gold for all sunk, gold for unhurt, relic diamonds;
        // wanted bounty: gold, diamonds; chart point; map; muster: heavy, fighting, chests; story
        new( 1,  9500,  8, new(Wooden, None,    102,  500,  1000,  10), new(  800,  3), new(    0f, -150f), Map001Plan.Plan, new(0,  1,  4), StoryChapterOne.Stage1),
        new( 2, 13000,  9, new(Wooden, None,    103, 1000,  2000,  20), new( 1600,  6), new(  320f,   70f), Map002Plan.Plan, new(1,  2,  5), StoryChapterOne.Stage2),
        new( 3, 13000, 10, new(Wooden, Compass, 104, 1500,  3000,  30), new( 2400,  9), new(  630f,  250f), Map003Plan.Plan, new(1,  2, 11), StoryChapterOne.Stage3),
        new( 4, 14500, 12, new(Wooden, None,    105, 2000,  4000,  40), new( 3200, 12), new(  950f,   60f), Map004Plan.Plan, new(2,  2,  4), StoryChapterOne.Stage4),
        new( 5, 17500, 13, new(Wooden, None,    106, 2500,  5000,  50), new( 4000, 15), new( 1240f, -200f), Map005Plan.Plan, new(2,  5, 10), StoryChapterTwo.Stage5),
        new( 6, 20000, 14, new(Wooden, Pistol,  107, 3000,  6000,  60), new( 4800, 18), new( 1570f,  -40f), Map006Plan.Plan, new(2,  3,  2), StoryChapterTwo.Stage6),
        new( 7, 17500, 16, new(Wooden, None,    109, 3500,  7000,  70), new( 5600, 21), new( 1880f,  200f), Map007Plan.Plan, new(1,  2,  2), StoryChapterTwo.Stage7),
        new( 8, 19500, 17, new(Wooden, None,    201, 4000,  8000,  80), new( 6400, 24), new( 2200f,  250f), Map008Plan.Plan, new(2,  2,  2), StoryChapterTwo.Stage8),
        new( 9, 23000, 18, new(Wooden, Cutlass, 202, 4500,  9000,  90), new( 7200, 27), new( 2510f,   20f), Map009Plan.Plan, new(4,  4,  5), StoryChapterThree.Stage9),
        new(10, 22000, 20, new(Bronze, None,    203, 5000, 10000, 100), new( 8000, 30), new( 2820f, -190f), Map010Plan.Plan, new(3,  4,  3), StoryChapterThree.Stage10),
        new(11, 22000, 21, new(Bronze, None,    204, 5500, 11000, 110), new( 8800, 33), new( 3500f, -110f), Map011Plan.Plan, new(3,  4,  6), StoryChapterThree.Stage11),
        new(12, 22000, 22, new(Bronze, None,    205, 6000, 12000, 120), new( 9600, 36), new( 3820f,  130f), Map012Plan.Plan, new(3,  3, 14), StoryChapterThree.Stage12),
        new(13, 22000, 24, new(Bronze, None,    301, 6500, 13000, 130), new(10400, 39), new( 4140f,  250f), Map013Plan.Plan, new(2,  2, 10), StoryChapterFour.Stage13),
        new(14, 27000, 26, new(Bronze, None,    302, 7000, 14000, 140), new(11200, 42), new( 4460f,   20f), Map014Plan.Plan, new(6,  5,  5), StoryChapterFour.Stage14),
        new(15, 33000, 28, new(Silver, None,    303, 7500, 15000, 150), new(12000, 45), new( 4780f, -200f), Map015Plan.Plan, new(7, 11,  7), StoryChapterFour.Stage15),
        new(16, 32000, 30, new(Silver, None,    304, 8000, 16000, 160), new(12800, 48), new( 5100f,   40f), Map016Plan.Plan, new(8,  8,  7), StoryChapterFour.Stage16),
    ];

    /// <summary>What the game reads of every stage, for the catalogue.</summary>
    public static readonly IReadOnlyList<StageRow> CatalogueRows = [.. Rows.Select(row => row.Catalogue)];

    /// <summary>The maps in stage order.</summary>
    public static readonly IReadOnlyList<MapPlan> Maps = [.. Rows.Select(row => row.Map)];

    /// <summary>The written story in stage order.</summary>
    public static readonly IReadOnlyList<StageScript> Stories = [.. Rows.Select(row => row.Story)];

    /// <summary>Entry n is the chart point of stage n; entry 0 is no stage.</summary>
    public static readonly Vector2[] ChartPoints = [default, .. Rows.Select(row => row.ChartPoint)];

    /// <summary>The row of <paramref name="stage"/>, or null outside the campaign.</summary>
    public static StageTableRow? Row(int stage) => stage >= 1 && stage <= Rows.Count ? Rows[stage - 1] : null;

    /// <summary>A fresh array whose entry n is the enemy count of stage n (0 for no stage): the director's own list.</summary>
    public static int[] EnemyAmountInStage() => [0, .. Rows.Select(row => row.EnemyCount)];

    /// <summary>The reference score of a stage, for readers outside a scene (run reports, the autopilot); 0 outside the campaign.</summary>
    public static int ReferenceScoreOf(int stage) => Row(stage)?.ReferenceScore ?? 0;
}
