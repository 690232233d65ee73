/*
 * Creates the menu scene's camera, gives MainmenuCamera one viewpoint per panel and places the
 * camera at the main menu's point. The points are matched to panels purely by their position in
 * the array, so the caller's order must agree with the assignments in Build.
 */
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Camera;

using Camera = Broadside.Engine.Camera;

/// <summary>The menu camera ("Main Camera") with <see cref="MainmenuCamera"/> and its camera point per panel.</summary>
public static class MenuCameraBuilder
{
    public static GameObject Build(Scene scene, Transform[] points, Transform ship)
    {
        var obj = scene.CreateObject(ObjectNames.MainCamera);
        obj.Tag = Camera.MainCameraTag;
        var camera = obj.AddComponent<Camera>();
        camera.FieldOfView = 48f;
        camera.NearClip = 0.5f;
        camera.FarClip = 600f;
        // Read from the renderer at this moment, so the sky's horizon colour should be set before
        // Build is called.
        camera.ClearColor = scene.Engine.Render.SkyHorizonColor;
        var menuCamera = obj.AddComponent<MainmenuCamera>();
        // Indices 0 to 6 are read, so the array needs at least seven entries; a shorter one
        // throws. Swapping two entries raises no error but sends two panels to each other's view.
        menuCamera._MainmenuTransform = points[0];
        menuCamera._CampaignTransform = points[1];
        menuCamera._ShipyardTransform = points[2];
        menuCamera._TreasureTransform = points[3];
        menuCamera._BlackmarketTransform = points[4];
        menuCamera._SurvivalTransform = points[5];
        menuCamera._QuestTransform = points[6];
        // World values are copied, so the start is right even if the point sits under a moved or
        // turned parent.
        obj.Transform.Position = points[0].Position;
        obj.Transform.Rotation = points[0].Rotation;
        return obj;
    }
}
