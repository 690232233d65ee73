namespace Broadside.Engine;

/// <summary>Why a profile could not be opened. None of these is damage to the file: it is left exactly as it was.</summary>
public enum ProfileProblem
{
    /// <summary>Another copy of the game holds the profile.</summary>
    InUse,

    /// <summary>The file or its folder cannot be written, so nothing of a session would be kept.</summary>
    ReadOnly,

    /// <summary>The disk holding the profile has no room left to write it.</summary>
    DiskFull,

    /// <summary>Another program keeps the database locked.</summary>
    Busy,

    /// <summary>The path cannot hold a profile (a folder, a file in place of a folder) or the file cannot be opened.</summary>
    CannotOpen,
}
