/*
 * Measures ship models against the room the harbour allows, then checks that room from the menu's
 * camera points. The first test fits each ship in turn, and then replaces the ships with one box
 * of the permitted size, so the camera checks need not be repeated per ship. The second test looks
 * at the model the menu itself moored.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside.Tests.Game.Menus.Mainmenu;

/// <summary>The ship moored in the menu's harbour, whichever it is, leaves the dock's signs and the other views clear.</summary>
public class HarbourViewTests
{
    [Fact]
    public void Every_ship_moors_within_the_harbours_room_and_none_hides_a_sign_or_fills_the_treasure_view()
    {
        using var host = MenuHost.InMainmenu();
        host.Engine.Screen.Width = 1920;
        host.Engine.Screen.Height = 1080;
        var harbourShip = host.Find(HarbourBackdrop.ShipName)!.Transform;
        var camera = host.Find(ObjectNames.MainCamera)!.GetComponent<Broadside.Engine.Camera>()!;
        foreach (int shipId in ShipIds.All())
        {
            var model = host.Engine.Instantiate(host.Engine.Resources.LoadTemplate(ShipIds.ResourcePrefix + shipId)!, harbourShip).Transform;
            // The scale is the same on all axes, which is why its X alone converts the model's
            // bounds to moored size below.
            model.LocalScale = Vector3.One * HarbourShip.FitScale(model);
            var (min, max) = HarbourShip.BoundsIn(model);
            var size = (max - min) * model.LocalScale.X;
            // Length is the longer of the two horizontal sides, while height is measured from the
            // model's origin up to its top. The 0.01 absorbs rounding.
            Assert.True(MathF.Max(size.X, size.Z) <= HarbourShip.MaxLength + 0.01f && max.Y * model.LocalScale.X <= HarbourShip.MaxHeight + 0.01f, $"ship {shipId} is {size}");
            host.Engine.Destroy(model.GameObject);
        }

        // The room a moored ship may take, seen from each camera point.
        var half = new Vector3(3.5f, 0f, HarbourShip.MaxLength / 2f); // a hull's length runs along its own z
        // The three low bits of c pick the side on each axis, giving the box's eight corners. For
        // c = 5, bits 1 and 4 are set: x is +3.5, y is -1 and z is +half.Z.
        var envelope = Enumerable.Range(0, 8).Select(c => harbourShip.Position + Vector3.Transform(
            new Vector3((c & 1) == 0 ? -half.X : half.X, (c & 2) == 0 ? -1f : HarbourShip.MaxHeight, (c & 4) == 0 ? -half.Z : half.Z), harbourShip.Rotation)).ToArray();
        // Moves the camera to the given point and returns the screen rectangle around all eight
        // corners. The camera stays there afterwards.
        Rect Seen(Transform point)
        {
            camera.Transform.Position = point.Position;
            camera.Transform.Rotation = point.Rotation;
            var screen = envelope.Select(camera.WorldToScreenPoint).ToArray();
            return Rect.FromMinMax(new Vector2(screen.Min(p => p.X), screen.Min(p => p.Y)), new Vector2(screen.Max(p => p.X), screen.Max(p => p.Y)));
        }
        var points = host.Find("Camera Points")!.Transform;
        var fromMenu = Seen(points.Find("Camera Point Mainmenu")!);
        foreach (var sign in new[] { "Shipyard Sign", "Treasure Sign" })
        {
            var board = camera.WorldToScreenPoint(host.Find(sign)!.Transform.Position + new Vector3(0f, 7.4f, 0f));
            Assert.False(fromMenu.Contains(new Vector2(board.X, board.Y)), $"a moored ship may hide the {sign}: {fromMenu} / {board}");
        }
        // Called only to place the camera; the rectangle is not needed, as the corners are tested
        // one by one.
        Seen(points.Find("Camera Point Treasure")!);
        foreach (var corner in envelope)
        {
            // A corner is in view only if it lies in front of the camera (z above 0) and between 0
            // and 1 both across and up.
            var v = camera.WorldToViewportPoint(corner);
            Assert.False(v.Z > 0f && v.X > 0f && v.X < 1f && v.Y > 0f && v.Y < 1f, $"a moored ship reaches into the treasure view at {corner}");
        }
    }

    [Fact]
    public void The_largest_ship_in_use_is_moored_at_the_harbours_size()
    {
        using var host = MenuHost.InMainmenu(store => { store.SetInt(ProfileKeys.ShipInUse, 308); store.SetInt(ProfileKeys.ShipLevel(308), 1); });
        var model = host.Find(HarbourBackdrop.ShipName)!.Transform.GetChild(0);
        var (min, max) = HarbourShip.BoundsIn(model);
        float scale = model.LocalScale.X;
        // A scale below 1 proves that this ship was really shrunk to fit, so the length check is
        // not met by a hull that was small anyway.
        Assert.True(scale < 1f);
        Assert.True(MathF.Max(max.X - min.X, max.Z - min.Z) * scale <= HarbourShip.MaxLength + 0.01f);
    }
}
