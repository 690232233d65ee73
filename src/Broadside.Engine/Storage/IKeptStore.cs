namespace Broadside.Engine;

/// <summary>
/// A store whose writes can fail for a while (a full disk): the values it could not write are kept and
/// written by <see cref="Maintain"/>, which the engine calls on a timer, at each scene change and at exit.
/// </summary>
public interface IKeptStore
{
    /// <summary>Why writes fail, in one sentence for the player; null while they work.</summary>
    string? WriteProblem { get; }

    /// <summary>The keys whose latest value is not in the file yet.</summary>
    IReadOnlyCollection<string> PendingKeys { get; }

    /// <summary>Writes what waits and keeps the file's journal small. Never throws.</summary>
    void Maintain();
}
