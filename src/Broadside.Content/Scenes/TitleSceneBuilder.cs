/*
 * Assembles the title scene in one call to Build: render look, settings components, music, sun,
 * sea, ship, islands, camera and finally the interface. The moving parts are handed to a
 * TitleVoyage, which from then on places the ship, camera, sea and islands each frame. BuildUi
 * lays out the texts and start button and connects them to a TitleScreen, which also receives the
 * loading panel and the graphics choice. SetLook has to come first, because the camera's clear
 * colour is read from the sky colour it sets.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside.Content.Scenes;

using Camera = Broadside.Engine.Camera;

/// <summary>
/// The title scene: a galleon sailing an open, animated sea under a warm sun, islands on the horizon
/// fading into the haze, the game's name across the top and a start control below it.
/// </summary>
public static class TitleSceneBuilder
{
    public static void Build(Scene scene)
    {
        SetLook(scene.Engine.Render);
        // Holds settings components only; unlike Map001Scene.BuildGameData it adds no Database or
        // PlayerData.
        var data = scene.CreateObject("Game Data");
        data.AddComponent<TargetFrameRate>();
        data.AddComponent<QualityShadowDistance>();
        data.AddComponent<ListenerVolumeSetting>();
        data.AddComponent<UISizeSetting>();
        data.AddComponent<ControlBindingsSetting>();
        data.AddComponent<ViewOptionsSetting>();
        MusicPlayerBuilder.Build(scene, MusicTunes.Menu.Value);

        var sun = scene.CreateObject(ObjectNames.Sun);
        sun.Transform.Forward = Vector3.Normalize(new Vector3(0.55f, -0.62f, -0.35f));
        var light = sun.AddComponent<Light>();
        light.Color = new Color(1f, 0.93f, 0.8f);
        light.Intensity = 1.05f;

        var seaObject = scene.CreateObject("Sea");
        MeshRenderer.AddTo(seaObject, SeaBuilder.Sheet(), new Material("Water"));
        var sea = seaObject.AddComponent<SeaSurface>();
        SeaBuilder.CalmWaves(sea);

        var ship = TitleShipModel.Build(scene, "Title Ship");
        // A child of the ship, so the spray moves and tilts with the hull. +Z is the bow side, the
        // direction TitleVoyage sails in.
        var wake = scene.CreateObject("Bow Spray", ship.Transform);
        wake.Transform.LocalPosition = new Vector3(0, 0.2f, 5.2f);
        wake.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f);
        var spray = wake.AddComponent<ParticleEffect>();
        spray.ApplyPreset(ParticlePreset.Splash);
        // These values follow ApplyPreset so that they replace the preset's own. Looping with no
        // burst and 14 particles a second gives a steady spray instead of a single splash.
        spray.Loop = true;
        spray.Burst = 0;
        spray.EmitRate = 14f;
        spray.SpeedMin = 1.2f;
        spray.SpeedMax = 2.4f;
        spray.Gravity = 5f;
        spray.SpreadAngle = 45f;

        var islands = BuildIslands(scene);

        var cameraObject = scene.CreateObject(ObjectNames.MainCamera);
        cameraObject.Tag = Tags.MainCamera;
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.NearClip = 0.5f;
        // Well beyond the fog's end at 330, so distant islands have faded completely into the haze
        // before the far plane could cut them off.
        camera.FarClip = 600f;
        camera.ClearColor = scene.Engine.Render.SkyHorizonColor;

        var voyage = scene.CreateObject("Title Voyage").AddComponent<TitleVoyage>();
        voyage.Ship = ship.Transform;
        voyage.CameraRig = cameraObject.Transform;
        voyage.Sea = sea;
        voyage.Islands = islands;
        // Find gives null when the model has no such child, and TitleVoyage then leaves the flag
        // alone.
        voyage.Flag = ship.Transform.Find("Flag");
        // Place everything for the very first frame as the voyage will keep it.
        cameraObject.Transform.Position = voyage.CameraOffset;
        // Must follow the position, since the direction is worked out from where the camera
        // stands. Both offsets serve as world points here, which matches the voyage for a ship at
        // x and z of 0.
        cameraObject.Transform.LookAt(voyage.LookOffset);

        BuildUi(scene);
    }

    static void SetLook(RenderSettings render)
    {
        // Clears the look before the scene's own values are set; called any later, it would undo
        // them.
        render.ResetLook();
        render.AmbientColor = new Color(0.58f, 0.66f, 0.8f);
        render.AmbientIntensity = 0.9f;
        render.ReflectionIntensity = 0.8f;
        render.GradientSky = true;
        render.SkyTopColor = Color.FromHex(0x3C7FD0);
        render.SkyHorizonColor = Color.FromHex(0xCFE4F2);
        render.Fog = true;
        render.FogMode = FogMode.Linear;
        // Fog takes the horizon's colour so that far islands melt into the sky, and so must be set
        // after it. Between 60 and 330 it thickens evenly: at a distance of 195 it is half
        // strength.
        render.FogColor = render.SkyHorizonColor;
        render.FogStart = 60f;
        render.FogEnd = 330f;
    }

    static Transform[] BuildIslands(Scene scene)
    {
        // Astern and to starboard, where the camera looks; they fall behind as the ship sails on and come
        // round again ahead. All lie well to starboard of the ship's lane and the camera's beside it (x from
        // -16 to 2), so neither ever runs through an island or its palms.
        (Vector3 At, float Radius, float Hill, int Palms, int Seed)[] places =
        [
            (new(70f, 0, -60f), 16f, 11f, 3, 11), (new(150f, 0, -170f), 26f, 19f, 4, 23), (new(62f, 0, -260f), 34f, 24f, 3, 37),
            (new(210f, 0, -40f), 20f, 13f, 3, 41), (new(100f, 0, -345f), 22f, 15f, 2, 53),
        ];
        // TitleVoyage moves these transforms, adding 430 to z once an island is more than 380
        // behind the ship. The one at z -345 jumps when the ship passes 35, landing at 85, about
        // 50 ahead. The starting z values span 305, less than the jump, so the islands keep their
        // order as they come round.
        var result = new Transform[places.Length];
        for (int i = 0; i < places.Length; i++)
        {
            var (at, radius, hill, palms, seed) = places[i];
            var island = scene.CreateObject("Island " + (i + 1));
            island.Layer = GameLayers.Land;
            island.Transform.Position = at + new Vector3(0, -0.3f, 0);
            // The seed shapes the island and also turns it, in radians: seed 11 gives 7.7, a full
            // turn and about 81 degrees. Changing a seed therefore changes both.
            island.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, seed * 0.7f);
            MeshRenderer.AddTo(island, IslandMesh.Build(seed, radius, hill, palms), new Material("Island"));
            result[i] = island.Transform;
        }
        return result;
    }

    static void BuildUi(Scene scene)
    {
        var canvas = UIFactory.CreateCanvas(scene, ObjectNames.Canvas);
        var root = canvas.Transform;

        // Later siblings draw over earlier ones, so each shadow is created before its text. This
        // one sits 8 to the right of the title and 8 below it.
        var shadow = UIFactory.CreateText(root, "Title Shadow", "BROADSIDE", 190f, new Vector2(1600f, 260f));
        shadow.Bold = true;
        shadow.Wrap = false;
        shadow.Color = new Color(0.03f, 0.12f, 0.25f, 0.55f);
        Place(shadow, new Vector2(0.5f, 1f), new Vector2(8f, -196f));

        var title = UIFactory.CreateText(root, "Title", "BROADSIDE", 190f, new Vector2(1600f, 260f));
        title.Bold = true;
        title.Wrap = false;
        title.Color = Color.FromHex(0xFFF4DC);
        Place(title, new Vector2(0.5f, 1f), new Vector2(0f, -188f));

        var taglineShadow = UIFactory.CreateText(root, "Tagline Shadow", "Captain, the open sea awaits", 50f, new Vector2(1400f, 80f));
        taglineShadow.Color = new Color(0.03f, 0.12f, 0.25f, 0.6f);
        Place(taglineShadow, new Vector2(0.5f, 1f), new Vector2(3f, -333f));
        var tagline = UIFactory.CreateText(root, "Tagline", "Captain, the open sea awaits", 50f, new Vector2(1400f, 80f));
        tagline.Color = Color.FromHex(0xFFF4DC);
        Place(tagline, new Vector2(0.5f, 1f), new Vector2(0f, -330f));

        var buttonSprite = Sprite.Rounded(MenuNames.TitleStartButton, 0.5f);
        var button = UIFactory.CreateButton(root, MenuNames.TitleStartButton, "CLICK TO START", new Vector2(520f, 120f), Color.FromHex(0xE8A93A), buttonSprite, 50f);
        Place(button, new Vector2(0.5f, 0f), new Vector2(0f, 170f));
        // CreateButton names the label after the button with " Text" added, so this literal must
        // agree with MenuNames.TitleStartButton. If they differ, Find returns null and the scene
        // fails to build.
        var label = button.Transform.Find("Start Button Text")!.GameObject.GetComponent<Text>()!;
        label.Bold = true;
        label.Color = Color.FromHex(0x4A2A10);
        var rim = UIFactory.CreateImage(root, "Start Button Rim", new Vector2(536f, 136f), new Color(1f, 0.96f, 0.85f, 0.9f), Sprite.Rounded("Start Button Rim", 0.5f));
        Place(rim, new Vector2(0.5f, 0f), new Vector2(0f, 170f));
        rim.RaycastTarget = false;
        // The rim is created after the button and would cover it. Taking the button's index pushes
        // the button one place later, so the rim draws behind and shows as an edge of 8 all round.
        rim.Transform.SetSiblingIndex(button.Transform.GetSiblingIndex());
        var prompt = scene.CreateObject("Start Prompt").AddComponent<TitlePrompt>();
        prompt.Target = label;

        var version = UIFactory.CreateText(root, "Version Text", GameVersion.Label, 26f, new Vector2(400f, 40f));
        version.Color = new Color(1f, 0.96f, 0.86f, 0.7f);
        version.Alignment = TextAnchor.MiddleRight;
        version.RaycastTarget = false;
        Place(version, new Vector2(1f, 0f), new Vector2(-220f, 34f));

        var titleScreen = scene.CreateObject("Title Screen");
        titleScreen.AddComponent<ApplicationManager>();
        var screen = titleScreen.AddComponent<TitleScreen>();
        screen._LoadingPanel = LoadingPanelBuilder.Template(scene.Engine);
        // Built after the title and button so that it draws over them, and after the TitleScreen
        // because its continue button calls it.
        screen._GraphicSettingPanel = GraphicChoicePanelBuilder.Build(root, screen);
        // The rim is the button's sibling, not its child, so it needs its own entry beside it.
        screen._StartControls = [button.GameObject, rim.GameObject];
        button.OnClick.AddListener(screen, t => t.ShowGraphicSetting());
        button.GameObject.AddComponent<DefaultFocus>();
        canvas.GameObject.AddComponent<ButtonClickSound>()._ClickSFX = MenuSounds.Click.Value;
    }

    static void Place(Component element, Vector2 anchor, Vector2 position)
    {
        // Equal anchors tie the element to one point of its parent and keep its size fixed. The
        // pivot is left as it was made, and the position is measured to it. An element without a
        // RectTransform throws here.
        var rect = element.GetComponent<RectTransform>()!;
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.AnchoredPosition = position;
    }
}
