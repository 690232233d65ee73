namespace Broadside.Engine;

/// <summary>
/// The profile cannot be used for a session. The message is one line for the player that names the
/// file and says what is wrong; the file has not been changed or moved.
/// </summary>
public sealed class ProfileUnavailableException : Exception
{
    /// <summary>The sentence shown when another copy of the game has the profile open.</summary>
    public const string InUseMessage = "This profile is already open in another Broadside window";

    public ProfileUnavailableException(ProfileProblem problem, string path, string message, Exception? inner = null)
        : base(message, inner)
    {
        Problem = problem;
        ProfilePath = path;
    }

    public ProfileProblem Problem { get; }
    public string ProfilePath { get; }
}
