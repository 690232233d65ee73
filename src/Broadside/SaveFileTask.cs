/*
 * Carries out one export or import on an opened profile store and turns the result into a console
 * line and an exit code. SaveFile does the actual work; success goes to standard output and
 * refusal to standard error.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside;

/// <summary>--export and --import: one line on the outcome, exit 0 when done and 2 when refused (the profile then unchanged).</summary>
static class SaveFileTask
{
    public static int Run(IProfileStore store, CommandLine options, string profilePath)
    {
        if (options.ExportPath is string exportPath)
        {
            // A null problem means the export succeeded, and only then is the exported record
            // described.
            string? problem = SaveFile.Export(store, exportPath, QuestPanelBuilder.Slots, out var exported);
            if (problem != null)
            {
                Console.Error.WriteLine($"Export refused: {problem}.");
                return 2;
            }
            Console.Out.WriteLine($"Exported '{profilePath}' to '{Path.GetFullPath(exportPath)}': {SaveFile.Describe(exported)}.");
            return 0;
        }

        // Not null here: start-up calls this only when one of the two paths is set.
        string importPath = options.ImportPath!;
        var check = SaveFile.Import(store, importPath, QuestPanelBuilder.Slots);
        if (check.Record == null)
        {
            Console.Error.WriteLine($"Import refused, the profile was not changed: {check.Problem}.");
            return 2;
        }
        Console.Out.WriteLine($"Imported '{Path.GetFullPath(importPath)}' into '{profilePath}': {SaveFile.Describe(check.Record)}.");
        return 0;
    }
}
