namespace Broadside.Content.Environment;

/// <summary>What grows on an island: palms on grass, bare rock, or a village of huts among palms.</summary>
public enum IslandKind { Palms, Rocky, Village }
