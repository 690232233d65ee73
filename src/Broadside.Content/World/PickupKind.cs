namespace Broadside.Content.World;

/// <summary>The world objects a map plan can lay out by hand.</summary>
public enum PickupKind
{
    HealthBarrelSmall,
    BombCrate,
    CannonPowerupCrate,
    SharkWaters,
}
