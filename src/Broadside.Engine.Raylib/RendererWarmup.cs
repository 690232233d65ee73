using System.Numerics;

namespace Broadside.Engine.Raylib;

/// <summary>
/// A small scene of its own, drawn once before the first frame through the window's renderer: every program in
/// every state a game scene draws it in (opaque, textured, unlit, two-sided, see-through, sea, the sun's shadow
/// map, both kinds of particles, a blurred camera, the scaled picture). A software driver compiles each of those
/// the first time it is drawn; here that time falls before the game shows anything, not in a scene's first frames.
/// </summary>
static class RendererWarmup
{
    const string SceneName = "Renderer warm-up";

    public static void Run(SceneRenderer renderer, GameEngine game, int width, int height)
    {
        var engine = new GameEngine(new MemoryProfileStore(), new GameLog { Quiet = true });
        engine.Render.ShadowDistance = game.Render.ShadowDistance;
        engine.Scenes.Register(SceneName, Build);
        engine.Scenes.Load(SceneName);
        engine.Frame(1f / 60f);
        foreach (var effect in engine.Render.ParticleEffects) effect.Emit(8);

        // Straight to the window and through a scaled picture, the game's own way last so its targets stay.
        engine.Screen.RenderScale = game.Screen.RenderScale < 0.999f ? 1f : 0.5f;
        renderer.DrawFor(engine, width, height);
        engine.Screen.RenderScale = game.Screen.RenderScale;
        renderer.DrawFor(engine, width, height);
        foreach (var material in Materials) (material.Texture?.BackendHandle as GpuTexture)?.Dispose();
    }

    static Material[] Materials = [];

    static void Build(Scene scene)
    {
        var sun = scene.CreateObject("Sun").AddComponent<Light>();
        sun.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.6f, 0.9f, 0f);

        var view = scene.CreateObject("View");
        view.Transform.Position = new Vector3(0f, 6f, -16f);
        view.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.3f);
        view.AddComponent<Camera>().FarClip = 200f;
        var blurred = scene.CreateObject("Blurred View");
        blurred.Transform.Position = view.Transform.Position;
        blurred.Transform.Rotation = view.Transform.Rotation;
        var blur = blurred.AddComponent<Camera>();
        blur.Blur = true;
        blur.Depth = 1f;
        blur.Viewport = new Vector4(0f, 0f, 0.25f, 0.25f);

        var box = new MeshBuilder();
        box.Box(Vector3.Zero, Vector3.One * 2f);
        var mesh = box.Build("Warm-up Box");
        var texture = new Texture2D(2, 2, "Warm-up Texture");
        Material[] materials = Materials =
        [
            new("Opaque"),
            new("Textured") { Texture = texture },
            new("Unlit") { Unlit = true, Emission = new Color(0.2f, 0.1f, 0f) },
            new("Two-sided") { DoubleSided = true },
            new("See-through", new Color(1f, 1f, 1f, 0.5f)) { Transparent = true },
        ];
        for (int i = 0; i < materials.Length; i++)
        {
            var obj = scene.CreateObject(materials[i].Name);
            obj.Transform.Position = new Vector3(i * 3f - 6f, 1f, 0f);
            MeshRenderer.AddTo(obj, mesh, materials[i]);
        }

        var grid = new MeshBuilder();
        grid.Grid(40f, 40f, 8, 8);
        var sea = scene.CreateObject("Sea");
        MeshRenderer.AddTo(sea, grid.Build("Warm-up Sea"), new Material("Sea"));
        sea.AddComponent<SeaSurface>();

        foreach (bool additive in (ReadOnlySpan<bool>)[false, true])
        {
            var effect = scene.CreateObject(additive ? "Glow" : "Smoke").AddComponent<ParticleEffect>();
            effect.Additive = additive;
            effect.Transform.Position = new Vector3(0f, 3f, 0f);
        }
    }
}
