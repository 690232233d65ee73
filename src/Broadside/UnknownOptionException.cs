namespace Broadside;

/// <summary>An option the command line does not know: the usage text follows the message.</summary>
public sealed class UnknownOptionException(string message) : ArgumentException(message);
