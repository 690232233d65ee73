using System.Numerics;
using Broadside.Engine.UI;

namespace Broadside.Engine;

/// <summary>Where the notice pill goes and how large its line is drawn.</summary>
public readonly record struct NoticePlacement(Rect Pill, Vector2 TextAt, float FontSize);

/// <summary>
/// Places the notice line: a pill at the top centre, no wider than its text, pushed down below any panel
/// the scene asked it to keep clear of, so a problem never hides the score or the loot.
/// </summary>
public static class NoticeLayout
{
    const float Gap = 8f;

    public static NoticePlacement Place(string line, int width, int height, ITextMeasurer measurer, IReadOnlyList<Rect> keepClear)
    {
        float size = Math.Max(14f, height / 40f);
        float textWidth = measurer.MeasureWidth(line, size, bold: true);
        float room = width * 0.94f;
        if (textWidth > room)
        {
            size *= room / textWidth;
            textWidth = measurer.MeasureWidth(line, size, bold: true);
        }
        float padX = size * 0.9f, pillHeight = size * 1.7f;
        var pill = new Rect((width - textWidth) / 2f - padX, height * 0.005f, textWidth + 2f * padX, pillHeight);
        // Each step moves the pill below one panel it touches; panels only push it down, so this ends.
        for (int pass = 0; pass <= keepClear.Count; pass++)
        {
            float below = -1f;
            // Indexed: a foreach over the interface would box an enumerator every frame the notice shows.
            for (int i = 0; i < keepClear.Count; i++)
                if (Overlaps(pill, keepClear[i])) below = Math.Max(below, keepClear[i].YMax + Gap);
            if (below < 0f || below + pillHeight > height) break;
            pill = pill with { Y = below };
        }
        return new NoticePlacement(pill, new Vector2((width - textWidth) / 2f, pill.Y + (pillHeight - size) / 2f), size);
    }

    static bool Overlaps(Rect a, Rect b) => a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;
}
