using System.Globalization;

namespace Broadside.Engine;

/// <summary>How a headless engine is set up. The defaults make runs repeatable: an in-memory profile, a fixed clock, seed 1, the invariant culture.</summary>
public sealed class HeadlessOptions
{
    public int Seed { get; init; } = 1;
    public IProfileStore? Store { get; init; }
    public IClock? Clock { get; init; }
    public CultureInfo? Culture { get; init; }
    public GameLog? Log { get; init; }

    /// <summary>Registers scenes, resources and systems on the new engine (the game's content does this).</summary>
    public Action<GameEngine>? Setup { get; init; }

    public static readonly DateTime DefaultNow = new(2026, 3, 14, 10, 0, 0, DateTimeKind.Local);
}
