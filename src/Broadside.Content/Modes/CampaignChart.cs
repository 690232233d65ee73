using System.Numerics;
using Broadside.Engine;

namespace Broadside.Content.Modes;

/// <summary>
/// The campaign's sea chart: where each stage lies, the islands around the route, the two chapters and
/// how the chart sits on the sea of the map scene. Chart points are in canvas units of the 1920×1080
/// layout (x east, y north); a chart unit is <see cref="WorldUnitsPerChartUnit"/> world units of the sea.
/// </summary>
public static class CampaignChart
{
    /// <summary>The map lies far out from the harbour, where no other camera looks.</summary>
    public static readonly Vector3 Origin = new(8000f, 0f, 8000f);

    public const float WorldUnitsPerChartUnit = 0.1f;

    /// <summary>Orthographic half height of the map camera at rest: 1080 chart units fill the screen's height.</summary>
    public const float RestingSize = 54f;
    // Zoomed in to the full a stage's medallion fills about a fifth of the screen's height.
    public const float ZoomInBy = 30f;
    // Zoomed out to the full at 16:9, the view still fits inside the streamed square of 3 × 3 cells.
    public const float ZoomOutBy = 6f;

    public static readonly string[] ChapterTitles = ["", "CHAPTER 1  ·  THE EMERALD SHOALS", "CHAPTER 2  ·  THE STORM REACHES"];

    /// <summary>Chart point halfway between stages 10 and 11: a view centred east of it looks at chapter 2.</summary>
    public static readonly Vector2 ChapterTwoFrom = new(3160f, 0f);

    /// <summary>The centre of each chapter panel; stage points below are relative to the whole chart.</summary>
    public static readonly Vector2[] ChapterCentres = [default, new(1410f, 0f), new(4300f, 0f)];

    /// <summary>Entry n is the chart point of stage n, from the stage table.</summary>
    public static readonly Vector2[] Stages = StageTable.ChartPoints;

    /// <summary>Where the camera looks when the map opens, before it glides to the current stage.</summary>
    public static readonly Vector2 FirstLook = new(560f, 0f);

    /// <summary>
    /// Chart span the camera may look at. Zoomed in to the full, the first and last stages (with their
    /// badges) can still be brought clear of the screen's edges, the relic card and the chapter title.
    /// </summary>
    public static readonly Vector2 LookMin = new(160f, -190f);
    public static readonly Vector2 LookMax = new(4940f, 250f);

    /// <summary>
    /// Rows the view's middle keeps to when it glides to a stage at the resting zoom: high enough that the
    /// low stages' stars clear the relic card, low enough that the high stages' badges clear the chapter title.
    /// </summary>
    public static readonly Vector2 RestingRows = new(-150f, 60f);

    /// <summary>An island: its chart point, radius and hill height in world units, palm trees and seed.</summary>
    public readonly record struct Isle(Vector2 At, float Radius, float Hill, int Palms, int Seed);

    /// <summary>Each stage's port island sits under its button; the rest dot the chart around the route.</summary>
    public static readonly Isle[] Isles = BuildIsles();

    static Isle[] BuildIsles()
    {
        var isles = new List<Isle>();
        for (int n = 1; n < Stages.Length; n++)
        {
            var side = new Vector2(n % 2 == 0 ? 40f : -40f, n % 3 == 0 ? 30f : -20f);
            isles.Add(new Isle(Stages[n] + side, 15f + n % 4 * 2.5f, 6f + n % 3 * 2f, 2 + n % 3, 100 + n * 7));
        }
        (float X, float Y, float R, int Seed)[] strays =
        [
            (-420f, 230f, 22f, 3), (-330f, -420f, 14f, 5), (160f, -380f, 18f, 9), (470f, 470f, 12f, 13), (780f, -330f, 20f, 17),
            (1420f, -440f, 13f, 23), (1800f, 440f, 19f, 29), (1720f, -330f, 17f, 31), (2050f, -180f, 12f, 37),
            (2350f, 470f, 15f, 41), (2390f, -350f, 21f, 43), (2700f, 300f, 14f, 47), (3050f, 120f, 26f, 53), (3150f, -420f, 16f, 59),
            (3300f, 420f, 18f, 61), (3660f, -380f, 15f, 67), (3990f, -160f, 13f, 71), (4300f, 470f, 17f, 73), (4330f, -360f, 20f, 79),
            (4950f, -420f, 18f, 89), (5330f, 320f, 22f, 97), (5420f, -260f, 15f, 101),
        ];
        foreach (var (x, y, r, seed) in strays) isles.Add(new Isle(new Vector2(x, y), r, r * 0.55f, r > 15f ? 3 : 1, seed));
        return isles.ToArray();
    }

    public static Vector3 ToWorld(Vector2 chartPoint) =>
        Origin + new Vector3(chartPoint.X * WorldUnitsPerChartUnit, 0f, chartPoint.Y * WorldUnitsPerChartUnit);

    public static Color StageTint(int stage) => stage <= 10 ? Color.FromHex(0xF6E7C1) : Color.FromHex(0xE9DDF2);
}
