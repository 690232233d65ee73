namespace Broadside.Game.Profile;

/// <summary>What beating a stage's wanted pirate pays, in gold and diamonds.</summary>
public readonly record struct WantedBounty(int Gold, int Diamonds);
