using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Maps;

/// <summary>
/// What dresses a map beyond its land: ships at anchor in the stage's sail colour (left out on the
/// performance setting), a signal smoke at the start that clears after a while, and the empty
/// "Story Panel" with the dialogue box and the stage's story.
/// </summary>
public static class MapDressingBuilder
{
    public const string MooredShipsName = "Moored Ships";
    public const string MooredShipPrefix = ObjectNames.EnemyShip + " (Moored) ";
    public const string StoryPanelName = ObjectNames.StoryPanel;
    public const string StartSmokeName = "Start Signal Smoke";
    const float StartSmokeSeconds = 12f;

    public static void Build(Scene scene, MapPlan plan)
    {
        BuildMooredShips(scene, plan);
        BuildStartSmoke(scene);
        StoryPanelBuilder.Build(scene);
    }

    /// <summary>
    /// The anchored ships sit under one holder whose <see cref="SailManager"/> dresses them in the sail
    /// colour of the stage being played, so a survival wave on this map wears that stage's colours.
    /// </summary>
    static void BuildMooredShips(Scene scene, MapPlan plan)
    {
        var holder = scene.CreateObject(MooredShipsName);
        for (int k = 0; k < plan.Moored.Length; k++)
        {
            var moored = plan.Moored[k];
            var template = scene.Engine.Resources.LoadTemplate(ShipIds.ResourcePath(moored.ShipId));
            if (template == null) continue;
            var ship = scene.Engine.Instantiate(template, holder.Transform);
            ship.Name = MooredShipPrefix + (k + 1);
            ship.Transform.LocalPosition = new Vector3(moored.At.X, 0f, moored.At.Y);
            ship.Transform.LocalRotation = Angles.FromEuler(0f, moored.Yaw, 0f);
            ship.AddComponent<AutoDestroyByGraphicSetting>()._DestroyWhenLow = true;
        }
        var sails = holder.AddComponent<SailManager>();
        sails._SailColor = StageSails.Materials;
    }

    static void BuildStartSmoke(Scene scene)
    {
        var smoke = scene.CreateObject(StartSmokeName);
        smoke.Transform.LocalPosition = new Vector3(-60f, 0.5f, 90f);
        smoke.AddComponent<ParticleEffect>().ApplyPreset(ParticlePreset.Smoke);
        smoke.AddComponent<AutoDestory>()._TimeToDestroy = StartSmokeSeconds;
    }
}
