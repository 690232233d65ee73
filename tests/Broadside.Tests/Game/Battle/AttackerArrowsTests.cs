/*
 * Checks the edge markers that point toward an attacker the camera can't see. Battle builds a
 * camera, the arrows and three ships in fixed directions; a test reports a hit through Attacked,
 * steps the host so the arrows can update, and reads the result through ShownMarker. A marker's
 * anchored position tells the side of the screen, and its first child carries the rotation.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Engine.UI;

namespace Broadside.Tests.Game.Battle;

/// <summary>A ship that struck the player from out of the picture is marked at the screen's edge, toward it.</summary>
public class AttackerArrowsTests
{
    /// <summary>
    /// The camera keeps its default place and direction. The ship ahead is in view, the left one is
    /// far off to the side (300 across for 50 forward), and the third is behind the camera.
    /// </summary>
    static HeadlessHost Battle()
    {
        return UIFixture.Host(scene =>
        {
            var camera = scene.CreateObject(ObjectNames.MainCamera);
            camera.Tag = Tags.MainCamera;
            camera.AddComponent<Broadside.Engine.Camera>();
            AttackerArrowsBuilder.Build(UIFactory.CreateCanvas(scene, ObjectNames.UI).Transform);
            scene.CreateObject("Left Ship").Transform.Position = new Vector3(-300f, 0f, 50f);
            scene.CreateObject("Ahead Ship").Transform.Position = new Vector3(0f, 0f, 50f);
            scene.CreateObject("Behind Ship").Transform.Position = new Vector3(0f, 0f, -50f);
        });
    }

    /// <summary>
    /// Returns null when no marker is active, and fails the test if a second one is, so one
    /// attacker can't be marked twice.
    /// </summary>
    static RectTransform? ShownMarker(HeadlessHost host)
    {
        var arrows = host.Find(AttackerArrows.ObjectName)!.GetComponent<AttackerArrows>()!;
        RectTransform? shown = null;
        foreach (var marker in arrows._Markers)
            if (marker!.GameObject.ActiveSelf) { Assert.Null(shown); shown = marker; }
        return shown;
    }

    [Theory]
    // the attacker, whether it is marked, the side of the screen and the pointer's angle
    [InlineData("Left Ship", true, -1f, 0f, 180f)]
    [InlineData("Behind Ship", true, 0f, -1f, -90f)]
    [InlineData("Ahead Ship", false, 0f, 0f, 0f)]
    public void Only_an_attacker_out_of_the_picture_is_marked_on_the_edge_toward_it(string ship, bool marked, float sideX, float sideY, float angle)
    {
        using var host = Battle();
        host.Find(AttackerArrows.ObjectName)!.GetComponent<AttackerArrows>()!.Attacked(host.Find(ship));
        host.Step();
        var marker = ShownMarker(host);
        Assert.Equal(marked, marker != null);
        if (marker == null) return;
        var at = marker.AnchoredPosition;
        // A side of 0 means that axis has no expected sign. The marker must instead sit within one
        // unit of the middle on the axis that isn't tested for a side.
        if (sideX != 0f) Assert.True(MathF.Sign(at.X) == sideX && MathF.Abs(at.Y) < 1f, $"marker at {at}");
        if (sideY != 0f) Assert.True(MathF.Sign(at.Y) == sideY && MathF.Abs(at.X) < 1f, $"marker at {at}");
        var pointer = marker.Transform.GetChild(0);
        float turned = pointer.LocalEulerAngles.Z;
        // Angles are compared modulo a full turn, since the same direction may be read back
        // differently: 270 against an expected -90 differs by 360, which leaves a remainder of 0.
        Assert.Equal(0f, MathF.IEEERemainder(turned - angle, 360f), 1f);
    }

    [Fact]
    public void The_mark_goes_some_seconds_after_the_last_hit_and_a_gone_ship_takes_it_at_once()
    {
        using var host = Battle();
        var arrows = host.Find(AttackerArrows.ObjectName)!.GetComponent<AttackerArrows>()!;
        arrows.Attacked(host.Find("Left Ship"));
        // The two waits straddle the limit: the first ends one second before ShowSeconds, the
        // second half a second after it.
        host.StepSeconds(AttackerArrows.ShowSeconds - 1f);
        Assert.NotNull(ShownMarker(host));
        host.StepSeconds(1.5f);
        Assert.Null(ShownMarker(host));

        arrows.Attacked(host.Find("Behind Ship"));
        host.Step();
        Assert.NotNull(ShownMarker(host));
        host.Find("Behind Ship")!.SetActive(false);
        host.Step();
        Assert.Null(ShownMarker(host));
    }
}
