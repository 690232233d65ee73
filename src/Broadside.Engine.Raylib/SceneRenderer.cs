using System.Numerics;
using Raylib_cs;

namespace Broadside.Engine.Raylib;

/// <summary>
/// Draws the 3D scene for every enabled camera in order of depth: cameras with a target texture first
/// (their pictures appear inside UI panels), then the screen cameras. Per camera: clear (or sky), opaque
/// meshes, water, transparent meshes back to front, particles.
/// </summary>
sealed class SceneRenderer : IDisposable
{
    GameEngine _engine;
    readonly GpuMeshCache _meshes = new();
    readonly FacetedSeaMeshes _facetedSea = new();
    readonly SeaPatchCache _seaPatches = new();
    readonly ScenePrograms _plain, _shadowed;
    readonly ShaderProgram _blur;
    readonly ShadowPass _shadows;
    readonly ParticleBatch _alphaParticles, _additiveParticles;
    readonly EffectFraming _framing = new();
    readonly List<Camera> _cameras = new();
    readonly List<TransparentDraw> _transparent = new();
    readonly TransparentDraw.FarthestFirst _farthestFirst = new();
    readonly int _blurTexel, _litLightMatrix, _litShadowMap, _litShadowPlacing, _litShadowSampling, _seaLightMatrix, _seaShadowMap, _seaShadowPlacing, _seaShadowSampling;
    const int ShadowTextureSlot = 7;
    ScenePrograms _p;
    GpuRenderTarget? _blurTarget, _scaledTarget;
    MeshRenderer? _farSeaSource;
    Scene? _drawnScene;
    FrustumTest _frustum;
    Vector3 _lastEmission = new(-1);
    int _lastUnlit = -1;

    public SceneRenderer(GameEngine engine)
    {
        _engine = engine;
        _plain = new ScenePrograms(shadows: false);
        _shadowed = new ScenePrograms(shadows: true);
        _p = _plain;
        _blur = new ShaderProgram(null, ShaderSources.BlurFragment);
        // Neither failure stops the renderer: DrawCamera checks only _shadowed.IsValid and
        // otherwise uses _plain.
        if (!_plain.IsValid) engine.Log.Error("The 3D shaders did not compile; the scene is drawn with raylib's default shader.");
        if (!_shadowed.IsValid) engine.Log.Error("The shadowed 3D shaders did not compile; shadows are off.");
        _shadows = new ShadowPass(_meshes);
        _litLightMatrix = _shadowed.Lit.Location("lightViewProjection");
        _litShadowMap = _shadowed.Lit.Location("shadowMap");
        _litShadowPlacing = _shadowed.Lit.Location("shadowPlacing");
        _litShadowSampling = _shadowed.Lit.Location("shadowSampling");
        _seaLightMatrix = _shadowed.Sea.Location("lightViewProjection");
        _seaShadowMap = _shadowed.Sea.Location("shadowMap");
        _seaShadowPlacing = _shadowed.Sea.Location("shadowPlacing");
        _seaShadowSampling = _shadowed.Sea.Location("shadowSampling");
        _blurTexel = _blur.Location("texelSize");
        // Particles are drawn with the plain lit program even when the camera's meshes use the
        // shadowed set.
        _alphaParticles = new ParticleBatch(_plain.Lit, additive: false);
        _additiveParticles = new ParticleBatch(_plain.Lit, additive: true);
    }

    /// <summary>
    /// Mesh draws of the last frame over all its cameras, with the shadow pass's own draws added
    /// when it ran. Sky, particles and the blur and scaling rectangles are not counted.
    /// </summary>
    public int DrawCalls { get; private set; }

    /// <summary>
    /// Uploads the meshes and textures of a scene just built (inactive objects too: they show later), so the
    /// frames that first show them have nothing to send. A sea sheet's patches are cut when first drawn.
    /// </summary>
    public void Prepare(Scene scene)
    {
        foreach (var obj in scene.Objects(includeInactive: true))
            foreach (var component in obj.Components)
            {
                if (component is Camera { TargetTexture: { } picture }) GpuRenderTarget.For(picture);
                if (component is not MeshRenderer renderer || obj.GetComponent<SeaSurface>() != null) continue;
                if (renderer.CurrentMesh is { } mesh) _meshes.Prepare(mesh);
                foreach (var material in renderer.Materials)
                    if (material?.Texture != null) GpuTexture.For(material.Texture);
            }
    }

    /// <summary>Draws every camera; the caller is between BeginDrawing and EndDrawing.</summary>
    public void Draw(int screenWidth, int screenHeight)
    {
        // A replaced scene's meshes go once the new scene's first frame has claimed the ones it shares.
        bool sceneReplaced = _engine.ActiveScene != _drawnScene;
        // On the first frame _drawnScene is still null, so a first active scene also counts as a
        // replacement.
        if (sceneReplaced)
        {
            _drawnScene = _engine.ActiveScene;
            _meshes.BeginScene();
        }
        DrawScene(screenWidth, screenHeight);
        if (sceneReplaced) _meshes.ReleaseEarlierScenes();
    }

    /// <summary>Draws another engine's scene through this renderer's programs and caches (see <see cref="RendererWarmup"/>).</summary>
    public void DrawFor(GameEngine other, int screenWidth, int screenHeight)
    {
        var own = _engine;
        _engine = other;
        try { DrawScene(screenWidth, screenHeight); }
        finally { _engine = own; }
    }

    void DrawScene(int screenWidth, int screenHeight)
    {
        DrawCalls = 0;
        SortCameras();
        foreach (var camera in _cameras)
        {
            // Texture cameras must be finished before the screen cameras start, because raylib's
            // texture modes don't nest: EndTextureMode goes back to the window, not to an outer
            // target.
            if (camera.TargetTexture == null) continue;
            var target = GpuRenderTarget.For(camera.TargetTexture);
            RL.BeginTextureMode(target.Target);
            DrawCamera(camera, target.Width, target.Height, fullTarget: true);
            RL.EndTextureMode();
        }
        // Has to follow SortCameras, since the answer depends on whether one of this frame's
        // screen cameras is blurred.
        var scaled = ScaledTarget(screenWidth, screenHeight);
        if (scaled != null) RL.BeginTextureMode(scaled.Target);
        int width = scaled?.Width ?? screenWidth, height = scaled?.Height ?? screenHeight;
        bool any = false;
        foreach (var camera in _cameras)
        {
            if (camera.TargetTexture != null) continue;
            any = true;
            if (camera.Blur) DrawBlurred(camera, width, height);
            else DrawCamera(camera, width, height, fullTarget: false);
        }
        // With no screen camera nothing else would clear the picture, and the last frame's
        // contents could show through.
        if (!any) RL.ClearBackground(GpuMesh.ToNative(_engine.Render.SkyHorizonColor));
        if (scaled == null) return;
        RL.EndTextureMode();
        var source = new Rectangle(0, 0, scaled.Width, -scaled.Height); // render textures are stored bottom-up
        RL.DrawTexturePro(scaled.Target.Texture, source, new Rectangle(0, 0, screenWidth, screenHeight), Vector2.Zero, 0f, new RColor(255, 255, 255, 255));
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>
    /// The smaller picture the screen cameras draw into when the render scale is under 1, or null to draw
    /// straight to the window. A blurred camera draws through a target of its own, so it keeps the full size.
    /// </summary>
    GpuRenderTarget? ScaledTarget(int screenWidth, int screenHeight)
    {
        float scale = Math.Clamp(_engine.Screen.RenderScale, 0.25f, 1f);
        // Scales this close to 1 would cost an extra copy for no visible saving. Below that, 0.5
        // on a 1920 by 1080 window gives a 960 by 540 target.
        if (scale >= 0.999f) return null;
        foreach (var camera in _cameras)
            if (camera.TargetTexture == null && camera.Blur) return null;
        int w = Math.Max(1, (int)(screenWidth * scale)), h = Math.Max(1, (int)(screenHeight * scale));
        // The target is kept between frames and rebuilt only when its size changes, as after a
        // window resize or a new render scale.
        if (_scaledTarget == null || _scaledTarget.Width != w || _scaledTarget.Height != h)
        {
            _scaledTarget?.Dispose();
            _scaledTarget = new GpuRenderTarget(w, h);
        }
        return _scaledTarget;
    }

    void SortCameras()
    {
        _cameras.Clear();
        foreach (var c in _engine.Render.Cameras)
            if (c.IsActiveAndEnabled) _cameras.Add(c);
        // Insertion sort: few cameras, stable, no allocation.
        for (int i = 1; i < _cameras.Count; i++)
        {
            var c = _cameras[i];
            int j = i - 1;
            // The strict comparison keeps cameras of equal depth in their listed order; depths 2,
            // 0, 2 become 0, 2, 2 with the two 2s unswapped.
            while (j >= 0 && _cameras[j].Depth > c.Depth) { _cameras[j + 1] = _cameras[j]; j--; }
            _cameras[j + 1] = c;
        }
    }

    /// <summary>The camera drawn at half size into a texture, then spread over its viewport through the blur program.</summary>
    void DrawBlurred(Camera camera, int screenWidth, int screenHeight)
    {
        var v = camera.Viewport;
        // Viewport Z and W are width and height as fractions. Half the screen's width at 1920
        // pixels gives 1920 × 0.5 / 2 = 480; the floor of 1 keeps a tiny viewport from asking for
        // an empty texture.
        int w = Math.Max(1, (int)(screenWidth * v.Z / 2)), h = Math.Max(1, (int)(screenHeight * v.W / 2));
        if (_blurTarget == null || _blurTarget.Width != w || _blurTarget.Height != h)
        {
            _blurTarget?.Dispose();
            _blurTarget = new GpuRenderTarget(w, h);
        }
        RL.BeginTextureMode(_blurTarget.Target);
        // The texture stands for the viewport alone, so the camera fills it whole; the viewport's
        // position is applied later, in dest.
        DrawCamera(camera, w, h, fullTarget: true);
        RL.EndTextureMode();

        // The size of one texel in texture coordinates, so the shader can step to neighbouring
        // pixels whatever the target's size.
        _blur.Set(_blurTexel, new Vector2(1f / w, 1f / h));
        RL.BeginShaderMode(_blur.Shader);
        var source = new Rectangle(0, 0, w, -h); // render textures are stored bottom-up
        var dest = new Rectangle(screenWidth * v.X, screenHeight * v.Y, screenWidth * v.Z, screenHeight * v.W);
        RL.DrawTexturePro(_blurTarget.Target.Texture, source, dest, Vector2.Zero, 0f, new RColor(255, 255, 255, 255));
        RL.EndShaderMode();
    }

    void DrawCamera(Camera camera, int targetWidth, int targetHeight, bool fullTarget)
    {
        var v = fullTarget ? new Vector4(0, 0, 1, 1) : camera.Viewport;
        int x = (int)(targetWidth * v.X), y = (int)(targetHeight * v.Y);
        int w = Math.Max(1, (int)(targetWidth * v.Z)), h = Math.Max(1, (int)(targetHeight * v.W));
        float aspect = w / (float)h;
        var settings = _engine.Render;

        _p = !camera.OwnLight && _shadowed.IsValid && _shadows.Draw(camera, aspect, settings, targetWidth, targetHeight) ? _shadowed : _plain;
        if (_p == _shadowed) DrawCalls += _shadows.DrawCalls;
        Clear(camera, x, y, w, h, targetHeight, settings);

        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(x, targetHeight - y - h, w, h);
        var savedModelView = Rlgl.GetMatrixModelview();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.SetMatrixProjection(ViewMath.Projection(camera, aspect));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.SetMatrixModelView(ViewMath.View(camera));
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(0); // GL front faces are our back faces (see ViewMath)

        _frustum.Setup(camera, aspect);
        SetFrameUniforms(_p.LitFrame, camera, settings);
        SetFrameUniforms(_p.SeaFrame, camera, settings);
        if (_p == _shadowed) SetShadowUniforms();
        _lastUnlit = -1;
        _lastEmission = new Vector3(-1);

        _farSeaSource = null;
        // Effects are measured on the screen's own cameras, not on the pictures inside panels.
        var coverage = camera.TargetTexture == null ? settings.Coverage : null;
        double time = _engine.Time.UnscaledTime;
        _framing.Frame(camera, settings.ParticleEffects, w, h, coverage, time);
        DrawOpaque(camera, settings, coverage, time);
        if (_farSeaSource != null && !camera.Orthographic) DrawFarSea(camera, settings);
        DrawTransparent();
        _alphaParticles.Draw(camera, settings.ParticleEffects, ref _frustum, _framing);
        _additiveParticles.Draw(camera, settings.ParticleEffects, ref _frustum, _framing);

        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(1);
        Rlgl.DisableDepthTest();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.SetMatrixModelView(savedModelView);
        Rlgl.Viewport(0, 0, targetWidth, targetHeight);
    }

    void Clear(Camera camera, int x, int y, int w, int h, int targetHeight, RenderSettings settings)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        // glClear ignores the viewport, so only the scissor rectangle keeps a camera from wiping
        // the rest of the target.
        Rlgl.Scissor(x, targetHeight - y - h, w, h);
        if (camera.ClearColor is Color clear)
        {
            // Under a gradient sky the clear itself paints what lies below the horizon: one pass fewer.
            var c = GpuMesh.ToNative(SkyBelowHorizon(camera, settings) ?? clear);
            Rlgl.ClearColor(c.R, c.G, c.B, c.A);
            Rlgl.ClearScreenBuffers();
        }
        else
        {
            // Depth only: glClear honours the colour mask.
            Rlgl.ColorMask(false, false, false, false);
            Rlgl.ClearScreenBuffers();
            Rlgl.ColorMask(true, true, true, true);
        }
        Rlgl.DisableScissorTest();
        // The sky is a flat rectangle in raylib's 2D pixels, which is why the whole clear step
        // happens before the 3D matrices are set.
        if (camera.ClearColor != null && camera.DrawSky && settings.GradientSky && !camera.Orthographic) DrawSky(camera, x, y, w, h, settings);
    }

    /// <summary>
    /// What a gradient sky leaves below the horizon line: the fog's colour when there is fog (the far sea fades
    /// into it), otherwise the horizon's; null when the camera has no gradient sky.
    /// </summary>
    static Color? SkyBelowHorizon(Camera camera, RenderSettings settings) =>
        camera.DrawSky && settings.GradientSky && !camera.Orthographic ? (settings.Fog ? settings.FogColor : settings.SkyHorizonColor) : null;

    /// <summary>A vertical gradient down to the horizon line; below it the clear colour shows (the sea covers that part).</summary>
    static void DrawSky(Camera camera, int x, int y, int w, int h, RenderSettings settings)
    {
        var forward = camera.Transform.Forward;
        var flat = new Vector3(forward.X, 0, forward.Z);
        float horizon = 0f;
        // A camera looking straight up or down has no level heading to place a horizon with;
        // horizon stays 0 and no gradient is drawn.
        if (flat.LengthSquared() > 1e-6f)
        {
            // The horizon is found by projecting a point at height 0, nine tenths of the far clip
            // distance ahead. The viewport's y grows upward, so a result of 0.6 becomes 0.4 from
            // the top, or row 400 of 1000.
            var far = camera.Transform.Position + Vector3.Normalize(flat) * camera.FarClip * 0.9f;
            far.Y = 0f;
            var point = camera.WorldToViewportPoint(far);
            horizon = Math.Clamp(1f - point.Y, 0f, 1f);
        }
        int horizonY = (int)(h * horizon);
        var top = GpuMesh.ToNative(settings.SkyTopColor);
        var bottom = GpuMesh.ToNative(settings.SkyHorizonColor);
        if (horizonY > 0) RL.DrawRectangleGradientV(x, y, w, horizonY, top, bottom);
        Rlgl.DrawRenderBatchActive();
    }

    void SetFrameUniforms(FrameUniforms u, Camera camera, RenderSettings settings)
    {
        var sun = camera.OwnLight ? null : settings.CurrentSun;
        var direction = sun != null ? Vector3.Normalize(sun.Direction) : Vector3.Normalize(new Vector3(0.3f, -1f, 0.5f));
        var sunColor = sun != null ? Rgb(sun.Color) * sun.Intensity : new Vector3(0.6f);
        var p = u.Program;
        p.Set(u.SunDirection, direction);
        p.Set(u.SunColor, sunColor);
        p.Set(u.AmbientColor, camera.OwnLight ? new Vector3(0.62f) : Rgb(settings.AmbientColor) * settings.AmbientIntensity);
        p.Set(u.ViewPosition, camera.Transform.Position);
        var fog = settings.FogColor;
        p.Set(u.FogColor, new Vector4(fog.R, fog.G, fog.B, settings.Fog && !camera.OwnLight ? 1f : 0f));
        p.Set(u.FogParams, new Vector3(settings.FogStart, settings.FogEnd, settings.FogDensity));
        p.Set(u.FogMode, settings.FogMode == FogMode.Linear ? 0 : 1);
    }

    /// <summary>The map just drawn, bound to a texture unit of its own that raylib's draws leave alone.</summary>
    void SetShadowUniforms()
    {
        Rlgl.ActiveTextureSlot(ShadowTextureSlot);
        Rlgl.EnableTexture(_shadows.DepthTexture);
        Rlgl.ActiveTextureSlot(0);
        var matrix = _shadows.LightViewProjection;
        // Packs the normal offset, then 80% of the shadow reach, then the reach itself: a reach of
        // 100 sends 80 and 100.
        var placing = new Vector4(_shadows.NormalOffset, _shadows.Reach * 0.8f, _shadows.Reach, 0f);
        // The sea fills most of the picture and its waves hide a hard edge: it takes half a step fewer taps.
        float taps = _shadows.TapRadius;
        foreach (var (program, lightMatrix, map, place, sample, radius) in (ReadOnlySpan<(ShaderProgram, int, int, int, int, float)>)
                 [(_shadowed.Lit, _litLightMatrix, _litShadowMap, _litShadowPlacing, _litShadowSampling, taps),
                  (_shadowed.Sea, _seaLightMatrix, _seaShadowMap, _seaShadowPlacing, _seaShadowSampling, taps - 0.5f)])
        {
            if (lightMatrix >= 0) RL.SetShaderValueMatrix(program.Shader, lightMatrix, matrix);
            // A sampler uniform holds the number of a texture unit, not the texture's own id.
            program.Set(map, ShadowTextureSlot);
            program.Set(place, placing);
            program.Set(sample, new Vector4(_shadows.TexelUv, _shadows.DepthBias, radius, 0f));
        }
    }

    void DrawOpaque(Camera camera, RenderSettings settings, ScreenCoverage? coverage, double time)
    {
        _transparent.Clear();
        var renderers = settings.Renderers;
        for (int r = 0; r < renderers.Count; r++)
        {
            if (renderers[r] is not MeshRenderer renderer || !renderer.IsVisibleTo(camera)) continue;
            var mesh = renderer.CurrentMesh;
            if (mesh == null) continue;
            if (renderer.Sea != null) _farSeaSource ??= renderer; // even when none of its tiles is in view
            var world = renderer.Transform.LocalToWorld;
            var centre = Vector3.Transform(mesh.Bounds.Center, world);
            float scale = MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(), MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length()));
            // A sea tile's waves rise and fall about its flat mesh.
            float radius = mesh.Bounds.Extents.Length() * scale + (renderer.Sea?.WaveHeight ?? 0f);
            if (!_frustum.Visible(centre, radius)) continue;
            if (renderer.Sea != null)
            {
                DrawSeaSheet(camera, renderer, mesh, world, scale, settings);
                continue;
            }
            var gpu = _meshes.Get(mesh);
            if (gpu == null) continue;
            float fade = 1f;
            if (renderer.FadesWhenCovering)
            {
                var extents = mesh.Bounds.Extents;
                (fade, float share) = _framing.ShellFade(centre, MathF.Max(extents.X, MathF.Max(extents.Y, extents.Z)) * scale);
                if (fade <= 0.004f) continue;
                coverage?.ReportEffect(share, renderer.GameObject.Name, time);
            }
            var model = Matrix4x4.Transpose(world);
            var materials = renderer.Materials;
            for (int part = 0; part < gpu.PartCount; part++)
            {
                var material = part < materials.Length ? materials[part] : null;
                if (material == null || !gpu.HasPart(part)) continue;
                if (material.Transparent || material.Color.A * renderer.Tint.A * fade < 0.999f)
                    _transparent.Add(new TransparentDraw(renderer, gpu, part, material, model, _frustum.Depth(centre), fade));
                else DrawPart(renderer, gpu, part, material, model);
            }
        }
    }

    void DrawTransparent()
    {
        if (_transparent.Count == 0) return;
        _transparent.Sort(_farthestFirst);
        Rlgl.DrawRenderBatchActive();
        RL.BeginBlendMode(BlendMode.Alpha);
        Rlgl.DisableDepthMask();
        foreach (var d in _transparent) DrawPart(d.Renderer, d.Mesh, d.Part, d.Material, d.Model, d.Alpha);
        Rlgl.EnableDepthMask();
        RL.EndBlendMode();
    }

    void DrawPart(Renderer renderer, GpuMesh gpu, int part, Material material, Matrix4x4 model, float alpha = 1f)
    {
        Raylib_cs.Texture2D? texture = material.Texture != null ? GpuTexture.For(material.Texture).Texture : null;
        var color = material.Color * renderer.Tint;
        _p.LitMaterial.Set(GpuMesh.ToNative(color with { A = color.A * alpha }), texture);
        int unlit = material.Unlit ? 1 : 0;
        if (unlit != _lastUnlit)
        {
            _p.Lit.Set(_p.LitUnlit, unlit);
            _lastUnlit = unlit;
        }
        var emission = Rgb(material.Emission);
        if (emission != _lastEmission)
        {
            _p.Lit.Set(_p.LitEmission, emission);
            _lastEmission = emission;
        }
        if (material.DoubleSided) Rlgl.DisableBackfaceCulling();
        RL.DrawMesh(gpu.Part(part), _p.LitMaterial.Material, model);
        if (material.DoubleSided) Rlgl.EnableBackfaceCulling();
        DrawCalls++;
    }

    /// <summary>
    /// A sea renderer's sheet patch by patch: patches out of view or wholly in the fog are skipped (the far sea
    /// paints the fog there), the others drawn coarser with distance. A mesh that is no plain grid is drawn whole.
    /// </summary>
    void DrawSeaSheet(Camera camera, Renderer renderer, Mesh mesh, Matrix4x4 world, float scale, RenderSettings settings)
    {
        var sea = renderer.Sea!;
        var model = Matrix4x4.Transpose(world);
        var patches = _seaPatches.For(mesh);
        if (patches == null)
        {
            // A null patch set marks a mesh that can't be split, and it is drawn at full detail
            // without a fog test.
            var whole = _meshes.Get(_facetedSea.For(mesh));
            if (whole != null) DrawSea(renderer, sea, whole, model, settings);
            return;
        }
        var eye = camera.Transform.Position;
        float fogGone = FullyFoggedBeyond(settings, camera);
        bool first = true;
        foreach (var patch in patches.Patches)
        {
            var centre = Vector3.Transform(patch.Bounds.Center, world);
            float radius = patch.Bounds.Extents.Length() * scale + sea.WaveHeight;
            if (!_frustum.Visible(centre, radius)) continue;
            // Distance to the near side of the patch's sphere, or 0 with the eye inside it. A
            // centre 100 away with radius 30 counts as 70, so a patch is skipped only when all of
            // it lies past the fog.
            float nearest = MathF.Max(0f, Vector3.Distance(centre, eye) - radius);
            if (nearest > fogGone) continue;
            // Dividing by the scale turns the world distance into the mesh's own units: 200 at
            // scale 2 picks the level for 100. The small floor guards against a zero scale.
            var gpu = _meshes.Get(_facetedSea.For(patch.Levels[patches.LevelFor(nearest / MathF.Max(scale, 1e-3f))]));
            if (gpu == null) continue;
            // The patches share one set of sea uniforms, so only the first patch actually drawn
            // sends them. Counting skipped patches as first would leave another sea's values in
            // place.
            DrawSea(renderer, sea, gpu, model, settings, setUniforms: first);
            first = false;
        }
    }

    /// <summary>The distance past which the fog hides everything, where the far sea alone is enough; infinite without that.</summary>
    static float FullyFoggedBeyond(RenderSettings settings, Camera camera)
    {
        if (!settings.Fog || camera.Orthographic) return float.PositiveInfinity;
        // Linear fog is complete at its end distance. The other mode only approaches full cover,
        // so its limit comes from the density: 0.01 gives 620, and zero density hides nothing.
        return settings.FogMode == FogMode.Linear
            ? settings.FogEnd
            : settings.FogDensity > 0f ? 6.2f / settings.FogDensity : float.PositiveInfinity; // exp(−6.2) < 1/255
    }

    /// <summary>The open water beyond the scene's own sea, in the colours of the first sea drawn, without waves.</summary>
    void DrawFarSea(Camera camera, RenderSettings settings)
    {
        var source = _farSeaSource!;
        var gpu = _meshes.Get(_facetedSea.For(FarSea.Ring.Value));
        if (gpu == null) return;
        var model = Matrix4x4.Transpose(FarSea.PlaceUnder(camera, source.Transform.Position.Y, source.Sea!.WaveHeight));
        // Sends the uniforms again with a wave height of 0, overriding the value left by the last
        // sea sheet.
        DrawSea(source, source.Sea, gpu, model, settings, waveHeight: 0f);
    }

    /// <summary>
    /// A null waveHeight means the sea's own. Pass setUniforms as false only when the same sea was
    /// the last one to set them.
    /// </summary>
    void DrawSea(Renderer renderer, SeaSurface sea, GpuMesh gpu, Matrix4x4 model, RenderSettings settings, float? waveHeight = null, bool setUniforms = true)
    {
        if (setUniforms) SetSeaUniforms(renderer, sea, settings, waveHeight);
        for (int part = 0; part < gpu.PartCount; part++)
        {
            if (!gpu.HasPart(part)) continue;
            RL.DrawMesh(gpu.Part(part), _p.SeaMaterial.Material, model);
            DrawCalls++;
        }
    }

    void SetSeaUniforms(Renderer renderer, SeaSurface sea, RenderSettings settings, float? waveHeight)
    {
        var p = _p;
        p.Sea.Set(p.SeaTime, sea.WaveTime);
        p.Sea.Set(p.SeaWave, new Vector4(waveHeight ?? sea.WaveHeight, sea.WaveLength, sea.WaveSpeed, 0));
        // Normalizing a zero vector would give NaN, so a sea without a direction rolls along +Y.
        var direction = sea.WaveDirection.LengthSquared() > 0 ? Vector2.Normalize(sea.WaveDirection) : Vector2.UnitY;
        p.Sea.Set(p.SeaDirection, direction);
        p.Sea.Set(p.SeaDeep, Rgba(sea.DeepColor * renderer.Tint));
        p.Sea.Set(p.SeaShallow, Rgba(sea.ShallowColor * renderer.Tint));
        p.Sea.Set(p.SeaFoam, Rgba(sea.FoamColor));
        // The reflected sky colour follows the backdrop: the horizon colour under a gradient sky,
        // the fog colour otherwise.
        p.Sea.Set(p.SeaSky, Rgb(settings.GradientSky ? settings.SkyHorizonColor : settings.FogColor));
        p.Sea.Set(p.SeaReflection, settings.ReflectionIntensity);
        p.SeaMaterial.Set(new RColor(255, 255, 255, 255), null);
    }

    static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);
    static Vector4 Rgba(Color c) => new(c.R, c.G, c.B, c.A);

    public void Dispose()
    {
        // The particle batches were built on _plain's program and the shadow pass on _meshes, so
        // they are released before those. Must run while the window's GL context still exists.
        _alphaParticles.Dispose();
        _additiveParticles.Dispose();
        _blurTarget?.Dispose();
        _scaledTarget?.Dispose();
        _shadows.Dispose();
        _meshes.Dispose();
        _plain.Dispose();
        _shadowed.Dispose();
        _blur.Dispose();
    }
}
