using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Engine.UI;
using Broadside.Tests.Support;

namespace Broadside.Tests.Regression;

/// <summary>
/// Seen through the battle camera, an enemy's health bar hung far above the picture, and its mini-map mark
/// (meant for a map view) was drawn by the battle camera, which could fill the whole view with red.
/// </summary>
public class EnemyCanvasInBattleViewTests
{
    static HeadlessHost StartMap001()
    {
        var store = new MemoryProfileStore();
        store.SetInt(ProfileKeys.PlayingMode, 1);
        store.SetInt(ProfileKeys.PlayingStage, 1);
        return Fixture.Scene(scene =>
        {
            BattleHudBuilder.Build(scene);
            scene.CreateObject(ObjectNames.Player);
            EnemyPointsBuilder.Build(scene);
            MapFleetBuilder.Build(scene, Map001Plan.Plan.Fleet);
            EnemyManagerBuilder.Build(scene);
            BattleCameraRigBuilder.Build(scene);
        }, "Map001", new HeadlessOptions
        {
            Store = store,
            Setup = engine =>
            {
                engine.AddSystem(new UIEventSystem(engine));
                ShipModels.Register(engine);
            },
        });
    }

    static bool OfCanvas(in UIDrawItem item, string graphic, Transform ship) =>
        item.Graphic.Name == graphic && item.Canvas.Transform.Parent == ship;

    [Fact]
    public void A_hit_enemy_alongside_shows_its_bar_and_a_rising_number_on_screen_but_never_its_mini_map_mark()
    {
        using var host = StartMap001();
        var fighter = host.Scene!.FindComponents<Broadside.Game.Enemy.Enemy>()
            .First(e => e.Transform.Parent == null && e._Type == Broadside.Game.Enemy.Enemy.Fighting);
        // The player's ship 30 units to the enemy's starboard: the enemy lies off the port side, in the near view.
        host.Find(ObjectNames.Player)!.Transform.Position = fighter.Transform.Position + new Vector3(30f, 0f, 0f);
        host.Step();
        // Past the opening glide: the camera at rest on the right near view.
        var view = host.Find("Right Near View Position")!.Transform;
        host.Find(ObjectNames.MainCameraParent)!.Transform.SetPositionAndRotation(view.Position, view.Rotation);
        host.Step();

        fighter.DecreaseHealthPoint(1f);
        host.Step();
        var screen = new Rect(0, 0, 1920, 1080);
        var items = host.UI().DrawList.Items.ToArray();
        Assert.DoesNotContain(items, i => i.Canvas.GameObject.Name == Broadside.Game.Enemy.Enemy.MinimapSignName);

        var track = Assert.Single(items, i => OfCanvas(i, "Enemy Health Point Track", fighter.Transform));
        Assert.True(screen.Contains(track.Bounds.Center), $"the bar at {track.Bounds} is off the screen");
        Assert.InRange(track.Bounds.Width, 120f, 700f);
        Assert.InRange(track.RotationDegrees, -5f, 5f);

        float numberAtFirst = Assert.Single(items, i => OfCanvas(i, "Enemy Damage Text(Clone)", fighter.Transform)).Bounds.Center.Y;
        host.StepSeconds(0.5f);
        var later = Assert.Single(host.UI().DrawList.Items.ToArray(), i => OfCanvas(i, "Enemy Damage Text(Clone)", fighter.Transform));
        Assert.True(later.Bounds.Center.Y < numberAtFirst - 20f, "the damage number floats up");
    }
}
