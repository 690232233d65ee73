/*
 * Checks which renderers a camera may draw and which ones the engine lists in Render.Renderers.
 * The first test covers the layer mask alone, the second walks one renderer through disabling,
 * deactivation and destruction, and the third covers copies made by Instantiate. Visibility and
 * list membership are asserted side by side, because a renderer has to drop out of both.
 */
using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Engine.Rendering;

public class RendererVisibilityTests
{
    /// <summary>
    /// The mask holds one bit per layer. Layer 9 matches 1 &lt;&lt; 9 (512) and fails against its
    /// complement; -1 has every bit set and 0 has none, so even layer 0 is hidden there.
    /// </summary>
    [Theory]
    [InlineData(0, -1, true)]
    [InlineData(9, 1 << 9, true)]
    [InlineData(9, ~(1 << 9), false)]
    [InlineData(11, (1 << 11) | (1 << 12), true)]
    [InlineData(12, 1 << 11, false)]
    [InlineData(0, 0, false)]
    public void A_camera_sees_a_renderer_only_on_the_layers_of_its_culling_mask(int layer, int mask, bool visible)
    {
        MeshRenderer? renderer = null;
        Camera? camera = null;
        using var host = Fixture.Scene(scene =>
        {
            camera = scene.CreateObject("Camera").AddComponent<Camera>();
            camera.CullingMask = mask;
            var obj = scene.CreateObject("Crate");
            obj.Layer = layer;
            renderer = MeshRenderer.AddTo(obj, new MeshBuilder().Build(), new Material());
        });
        Assert.Equal(visible, renderer!.IsVisibleTo(camera!));
    }

    [Fact]
    public void Disabled_hidden_and_destroyed_renderers_leave_the_drawn_set()
    {
        MeshRenderer? renderer = null;
        Camera? camera = null;
        using var host = Fixture.Scene(scene =>
        {
            camera = scene.CreateObject("Camera").AddComponent<Camera>();
            renderer = MeshRenderer.AddTo(scene.CreateObject("Ship"), new MeshBuilder().Build(), new Material());
        });
        var render = host.Engine.Render;
        Assert.Contains(renderer!, render.Renderers);
        Assert.Contains(camera!, render.Cameras);

        renderer!.Enabled = false;
        Assert.False(renderer.IsVisibleTo(camera!));
        Assert.DoesNotContain(renderer, render.Renderers);
        // Switched back on so that the inactive object is the sole reason for the next absence.
        renderer.Enabled = true;

        renderer.GameObject.SetActive(false);
        Assert.False(renderer.IsVisibleTo(camera!));
        Assert.DoesNotContain(renderer, render.Renderers);
        renderer.GameObject.SetActive(true);
        Assert.Contains(renderer, render.Renderers);

        host.Engine.Destroy(renderer.GameObject);
        // The list is checked one step after Destroy, so the test does not demand removal within
        // the call itself.
        host.Step();
        Assert.DoesNotContain(renderer, render.Renderers);
    }

    [Fact]
    public void A_spawned_copy_draws_as_its_own_renderer_with_the_same_materials()
    {
        // The template is built outside any scene. Assert.Single below therefore also shows that
        // it never joined the drawn set and that only its copy did.
        var template = new GameObject("Cannonball");
        var material = new Material("Iron", Color.Black);
        MeshRenderer.AddTo(template, new MeshBuilder().Build(), material);
        using var host = Fixture.Scene(_ => { });
        var copy = host.Engine.Instantiate(template).GetComponent<MeshRenderer>()!;
        Assert.Contains(copy, host.Engine.Render.Renderers);
        Assert.Single(host.Engine.Render.Renderers);
        Assert.Same(material, copy.Material);
        // The material object is shared but the Materials collection is not, so replacing an entry
        // on the copy leaves the template's collection alone.
        Assert.NotSame(template.GetComponent<MeshRenderer>()!.Materials, copy.Materials);
    }
}
