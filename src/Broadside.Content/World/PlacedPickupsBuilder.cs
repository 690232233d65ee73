/*
 * Turns a map plan's list of places into scene objects under one root. Each place gets a freshly
 * built template, positioned before it joins the scene; an empty list creates no root.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Content.World;

/// <summary>The crates, barrels and shark waters a map plan places by hand, floating where its table says.</summary>
public static class PlacedPickupsBuilder
{
    public const string RootName = "Placed Pickups";

    public static void Build(Scene scene, IReadOnlyList<MapPlan.PickupPlace> places, GameObject? goldDrop)
    {
        if (places.Count == 0) return;
        var root = scene.CreateObject(RootName).Transform;
        foreach (var place in places)
        {
            var pickup = Create(place.Kind, goldDrop);
            // The plan is two-dimensional: its Y becomes world Z, and height stays 0.
            pickup.Transform.LocalPosition = new Vector3(place.At.X, 0f, place.At.Y);
            scene.Add(pickup, root);
        }
    }

    /// <summary>
    /// Only bomb crates use goldDrop. SharkWaters has no arm of its own, so a new kind without one
    /// also becomes a shark spawn.
    /// </summary>
    static GameObject Create(PickupKind kind, GameObject? goldDrop) => kind switch
    {
        PickupKind.HealthBarrelSmall => LootPickupTemplates.HealthBarrel("S", 1, 0.8f),
        PickupKind.BombCrate => HazardTemplates.BombCrate(goldDrop),
        PickupKind.CannonPowerupCrate => LootPickupTemplates.PowerUpCrate(),
        _ => HazardTemplates.SharkSpawn(),
    };
}
