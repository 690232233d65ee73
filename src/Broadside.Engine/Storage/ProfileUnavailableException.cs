namespace Broadside.Engine;

/// <summary>
/// The profile cannot be used for a session. <see cref="Summary"/> says what is wrong in one sentence;
/// the message adds the file. The file has not been changed or moved.
/// </summary>
public sealed class ProfileUnavailableException : Exception
{
    /// <summary>The sentence shown when another copy of the game has the profile open.</summary>
    public const string InUseMessage = "This profile is already open in another Broadside window";

    public ProfileUnavailableException(ProfileProblem problem, string path, string summary, Exception? inner = null)
        : base(string.IsNullOrWhiteSpace(path) ? summary : $"{summary} Profile: '{path}'.", inner)
    {
        Problem = problem;
        ProfilePath = path;
        Summary = summary;
    }

    public ProfileProblem Problem { get; }
    public string ProfilePath { get; }
    public string Summary { get; }
}
