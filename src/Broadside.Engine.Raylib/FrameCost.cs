/*
 * Turns the measurements of one frame into a single log line. Describe first gathers the notable
 * events into a suffix, then puts it after the timings, so a frame with nothing notable ends at
 * its scene time.
 */
using System.Globalization;

namespace Broadside.Engine.Raylib;

/// <summary>What one frame did and how long each half took, kept for the frames worth explaining.</summary>
readonly record struct FrameCost(
    long Frame,
    double Milliseconds,
    double UpdateMilliseconds,
    double DrawMilliseconds,
    string Scene,
    double SceneSeconds,
    bool SceneChange,
    int FixedSteps,
    int Collections,
    int MeshUploads,
    int TextureUploads,
    int TargetUploads,
    double GapMilliseconds)
{
    /// <summary>One line: when it fell and what the frame did.</summary>
    public string Describe()
    {
        // Each part brings its own leading comma, so any mix of them joins cleanly: a scene change
        // with two collections gives ", scene change, 2 GC".
        var what = new System.Text.StringBuilder();
        if (SceneChange) what.Append(", scene change");
        if (Collections > 0) what.Append(CultureInfo.InvariantCulture, $", {Collections} GC");
        if (MeshUploads > 0) what.Append(CultureInfo.InvariantCulture, $", {MeshUploads} mesh uploads");
        if (TextureUploads > 0) what.Append(CultureInfo.InvariantCulture, $", {TextureUploads} texture uploads");
        if (TargetUploads > 0) what.Append(CultureInfo.InvariantCulture, $", {TargetUploads} render targets made");
        // One fixed step, or none, goes unmentioned; only two or more are reported.
        if (FixedSteps > 1) what.Append(CultureInfo.InvariantCulture, $", {FixedSteps} fixed steps");
        if (GapMilliseconds > 20) what.Append(CultureInfo.InvariantCulture, $", {GapMilliseconds:0} ms since the last frame ended");
        // The invariant culture keeps the decimal point the same on every system, as in "34.2 ms".
        return string.Create(CultureInfo.InvariantCulture,
            $"frame {Frame}: {Milliseconds:0.0} ms (update {UpdateMilliseconds:0.0}, draw {DrawMilliseconds:0.0}) in '{Scene}' at {SceneSeconds:0.00} s{what}");
    }
}
