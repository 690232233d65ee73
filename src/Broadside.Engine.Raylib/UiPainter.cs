/*
 * Turns a finished list of screen-space UI items into raylib 2D calls, once per Draw. Draw walks
 * the list in order, so later items cover earlier ones; it drops what cannot show, sets the clip,
 * then hands each item to the text or the image path. The image path branches on the sprite's
 * shape, with partial radial fills taken first. The paths share the current scissor rectangle,
 * which changes only through SetClip once Draw has reset it. DrawCaption stands apart from the
 * list and sets no clip, so it covers the UI only when called after Draw.
 */
using System.Numerics;
using Raylib_cs;

namespace Broadside.Engine.Raylib;

/// <summary>
/// Draws the UI toolkit's draw list over the 3D picture: shapes, icons, pictures and text, each item
/// in its colour, clipped by scroll views' masks through the scissor test.
/// </summary>
sealed class UiPainter
{
    readonly FontLibrary _fonts;
    readonly GameLog _log;
    /// <summary>The icon sprites already reported as having no drawing (each is told once, not every frame).</summary>
    readonly HashSet<Sprite> _reported = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The clip raylib now has open, or null when scissor mode is off. It must match raylib's real
    /// state, because SetClip decides from it whether to begin or end the mode.
    /// </summary>
    Rect? _scissor;

    public UiPainter(FontLibrary fonts, GameLog log)
    {
        _fonts = fonts;
        _log = log;
    }

    public void Draw(UIDrawList list)
    {
        // Each pass starts from no clip, relying on scissor mode being closed on entry; the last
        // SetClip(null) leaves it so.
        _scissor = null;
        var items = list.Items;
        float width = RL.GetScreenWidth(), height = RL.GetScreenHeight();
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            // An alpha of 0.002 is about half a step of an 8-bit channel (0.002 × 255 ≈ 0.5), so
            // such an item would not be seen.
            if (item.Color.A <= 0.002f || item.Graphic == null) continue;
            // Off the screen (a long scrolled chart or list): nothing of it would show.
            var b = item.Bounds;
            if (b.XMax < 0f || b.YMax < 0f || b.X > width || b.Y > height) continue;
            SetClip(item.Clipped ? item.ClipRect : null);
            if (item.Kind == UIDrawKind.Text) DrawText(item);
            else DrawImage(item);
        }
        // Closes the last item's clip, or whatever is drawn next would be cut by it.
        SetClip(null);
    }

    /// <summary>One line in a dark box at the top left, under the battle's captain card, over everything else (the replay viewer's status).</summary>
    public void DrawCaption(string caption)
    {
        float height = RL.GetScreenHeight();
        // One fortieth of the screen height, so 27 pixels at 1080; below a height of 640 the floor
        // of 16 takes over.
        float size = Math.Max(16f, height / 40f);
        var font = _fonts.For(size, bold: true);
        var extent = FontLibrary.Measure(font, caption, size);
        float pad = size * 0.5f;
        var box = new Rectangle(pad, height * 0.15f, extent.X + pad * 2f, extent.Y + pad * 2f);
        RL.DrawRectangleRounded(box, 0.3f, 6, new RColor(4, 12, 26, 210));
        FontLibrary.Draw(font, caption, new Vector2(box.X + pad, box.Y + pad), 0f, size, new RColor(255, 214, 92, 255));
    }

    void SetClip(Rect? clip)
    {
        // Neighbouring items often share a mask, and each scissor change makes raylib flush its
        // batch, so an equal clip costs nothing here.
        if (clip == _scissor) return;
        if (_scissor != null) RL.EndScissorMode();
        _scissor = clip;
        if (clip is Rect r) RL.BeginScissorMode((int)r.X, (int)r.Y, Math.Max(0, (int)MathF.Ceiling(r.Width)), Math.Max(0, (int)MathF.Ceiling(r.Height)));
    }

    void DrawText(in UIDrawItem item)
    {
        var text = item.Text!;
        var lines = text.Lines;
        float pixelSize = text.ResolvedFontSize * item.PixelsPerUnit;
        if (pixelSize < 1f) return;
        var font = _fonts.For(pixelSize, text.Bold);
        var color = GpuMesh.ToNative(item.Color);
        for (int i = 0; i < lines.Count; i++)
        {
            // Only the line's start goes through the matrix; the glyphs follow from there by the
            // item's rotation and pixel size.
            var position = Vector2.Transform(text.LineTopLeft(i), item.LocalToScreen);
            var shown = text.VisibleSpan(i);
            if (shown.IsEmpty) continue;
            FontLibrary.Draw(font, shown, position, item.RotationDegrees, pixelSize, color);
        }
    }

    void DrawImage(in UIDrawItem item)
    {
        var sprite = item.Image?.Sprite;
        var color = GpuMesh.ToNative(item.Color);
        var b = item.Bounds;
        if (item.RadialFill)
        {
            DrawRadial(item, sprite, color);
            return;
        }
        // An image without a sprite is a plain filled rectangle.
        switch (sprite?.Shape ?? SpriteShape.Rectangle)
        {
            case SpriteShape.Rectangle:
                if (IsAxisAligned(item)) RL.DrawRectangleRec(ToRect(b), color);
                else DrawQuad(item.Quad, color);
                break;
            case SpriteShape.RoundedRectangle:
                RL.DrawRectangleRounded(ToRect(b), Math.Clamp(sprite!.Roundness, 0f, 1f), 8, color);
                break;
            case SpriteShape.Circle:
                DrawEllipse(b, color);
                break;
            case SpriteShape.Ring:
                float outer = MathF.Min(b.Width, b.Height) * 0.5f;
                // Thickness is a share of the radius: with an outer radius of 20 and 0.25, the
                // inner one is 15; at 1 the ring becomes a full disc.
                RL.DrawRing(b.Center, outer * (1f - Math.Clamp(sprite!.Thickness, 0f, 1f)), outer, 0f, 360f, 36, color);
                break;
            case SpriteShape.Icon:
                // The order matters: a sprite enters the reported set only after its drawing
                // failed, and Add returns true only the first time.
                if (!IconPainter.Draw(sprite!.IconName, b, color) && _reported.Add(sprite))
                    _log.Error($"Icon sprite '{sprite.Name}' names no icon this renderer draws ('{sprite.IconName}'): a plain disc shows in its place.");
                break;
            case SpriteShape.Texture:
                DrawPicture(sprite!, item, color);
                break;
        }
    }

    static void DrawPicture(Sprite sprite, in UIDrawItem item, RColor color)
    {
        Raylib_cs.Texture2D texture;
        bool flipped;
        if (sprite.Texture != null)
        {
            texture = GpuRenderTarget.For(sprite.Texture).Target.Texture;
            flipped = true; // render textures are stored bottom-up
        }
        else if (sprite.BackendHandle is GpuTexture own)
        {
            texture = own.Texture;
            flipped = false;
        }
        else return;
        var uv = item.Uv;
        // Uv holds the start in X, Y and the end in Z, W, as fractions of the texture.
        var source = new Rectangle(uv.X * texture.Width, uv.Y * texture.Height, (uv.Z - uv.X) * texture.Width, (uv.W - uv.Y) * texture.Height);
        if (flipped)
        {
            // Rows count from the other end here, so the range starts at 1 − W, and the negative
            // height makes raylib turn it over. With a height of 128 and V from 0 to 0.5, that is
            // Y 64 and height −64.
            source.Y = (1f - uv.W) * texture.Height;
            source.Height = -source.Height;
        }
        RL.DrawTexturePro(texture, source, ToRect(item.Bounds), Vector2.Zero, 0f, color);
    }

    /// <summary>A pie cut of the sprite: a circle sector, cropped to the rect for square sprites.</summary>
    void DrawRadial(in UIDrawItem item, Sprite? sprite, RColor color)
    {
        if (item.FillAmount <= 0f) return;
        var b = item.Bounds;
        // Raylib's angles run clockwise on the screen from +X; the origins are bottom, right, top, left.
        float start = (item.FillOrigin & 3) switch { 0 => 90f, 1 => 0f, 2 => 270f, _ => 180f };
        float sweep = 360f * item.FillAmount;
        float from = item.FillClockwise ? start : start - sweep;
        float to = item.FillClockwise ? start + sweep : start;
        bool round = sprite != null && sprite.Shape is SpriteShape.Circle or SpriteShape.Ring;
        // Half the diagonal reaches the corners of a rectangle (25 for 30 by 40); the clip below
        // trims what sticks out.
        float radius = round ? MathF.Min(b.Width, b.Height) * 0.5f : b.Size.Length() * 0.5f;
        var saved = _scissor;
        // Intersecting keeps the scroll view's mask in force while the sector is cropped; the
        // saved clip comes back after the draw.
        if (!round) SetClip(saved is Rect s ? s.Intersect(b) : b);
        if (sprite?.Shape == SpriteShape.Ring)
            RL.DrawRing(b.Center, radius * (1f - Math.Clamp(sprite.Thickness, 0f, 1f)), radius, from, to, 48, color);
        else
            RL.DrawCircleSector(b.Center, radius, from, to, 48, color);
        if (!round) SetClip(saved);
    }

    static void DrawEllipse(Rect b, RColor color)
    {
        // DrawEllipse takes a whole-pixel centre, so near-equal sides use the circle call, which
        // keeps the fraction.
        if (MathF.Abs(b.Width - b.Height) < 0.5f) RL.DrawCircleV(b.Center, b.Width * 0.5f, color);
        else RL.DrawEllipse((int)b.Center.X, (int)b.Center.Y, b.Width * 0.5f, b.Height * 0.5f, color);
    }

    /// <summary>
    /// Tests that the top edge is level and the left edge upright, within a hundredth of a pixel.
    /// </summary>
    static bool IsAxisAligned(in UIDrawItem item) =>
        MathF.Abs(item.Quad.TopLeft.Y - item.Quad.TopRight.Y) < 0.01f && MathF.Abs(item.Quad.TopLeft.X - item.Quad.BottomLeft.X) < 0.01f;

    /// <summary>A rotated or projected quad as two triangles, wound as raylib wants whatever the quad's own winding.</summary>
    static void DrawQuad(ScreenQuad q, RColor color)
    {
        // With Y pointing down, an unmirrored quad gives a positive cross product: corners (0,0),
        // (10,0) and (0,10) give 100. A mirrored one gives a negative value and needs the opposite
        // corner order, or back-face culling would drop its triangles.
        float cross = (q.TopRight.X - q.TopLeft.X) * (q.BottomLeft.Y - q.TopLeft.Y) - (q.TopRight.Y - q.TopLeft.Y) * (q.BottomLeft.X - q.TopLeft.X);
        if (cross > 0)
        {
            RL.DrawTriangle(q.TopLeft, q.BottomLeft, q.BottomRight, color);
            RL.DrawTriangle(q.TopLeft, q.BottomRight, q.TopRight, color);
        }
        else
        {
            RL.DrawTriangle(q.TopLeft, q.TopRight, q.BottomRight, color);
            RL.DrawTriangle(q.TopLeft, q.BottomRight, q.BottomLeft, color);
        }
    }

    static Rectangle ToRect(Rect r) => new(r.X, r.Y, r.Width, r.Height);
}
