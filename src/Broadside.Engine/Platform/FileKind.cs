namespace Broadside.Engine;

/// <summary>What a path names, links followed (see <see cref="FileKinds"/>).</summary>
public enum FileKind { Missing, Regular, Folder, Other }
