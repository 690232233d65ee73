/*
 * Finds two font files, loads each at several pixel sizes, and offers the measuring and drawing of
 * text with them. The constructor runs Find for each weight and Load for each file found, so the
 * window must already be open, because loading a font uploads its texture. Layout then goes
 * through MeasureWidth, which picks a face with For and hands it to Measure; Measure and Draw
 * share the same encoding and letter spacing, so measured widths match what is drawn. Dispose must
 * run before the window closes.
 */
using System.Diagnostics;
using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Broadside.Engine.Raylib;

/// <summary>
/// The UI's fonts: a regular and a bold TrueType face found through fontconfig (with a few common system
/// locations as a fallback, and raylib's built-in font when there is none), each loaded at a few pixel
/// sizes so text stays crisp from small labels to the title. Also measures text for the UI's layout.
/// </summary>
sealed class FontLibrary : ITextMeasurer, IDisposable
{
    /// <summary>
    /// Must stay in ascending order: For takes the first size that is large enough and falls back
    /// to the last.
    /// </summary>
    static readonly int[] Sizes = [24, 48, 96];
    static readonly string[] CommonRegular =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf", "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf", "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/Library/Fonts/Arial.ttf", "C:\\Windows\\Fonts\\arial.ttf",
    ];
    static readonly string[] CommonBold =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf", "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf", "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf",
        "/Library/Fonts/Arial Bold.ttf", "C:\\Windows\\Fonts\\arialbd.ttf",
    ];

    readonly Font[] _regular, _bold;
    /// <summary>
    /// False when the faces are raylib's built-in font, which raylib itself owns and Dispose must
    /// leave alone.
    /// </summary>
    readonly bool _ownsFonts;
    const float LineSpacing = 1.18f;

    public FontLibrary(GameLog log)
    {
        string? regular = Find("sans-serif", CommonRegular);
        // With no bold file the regular one stands in, so bold can be null only when regular is
        // null too.
        string? bold = Find("sans-serif:bold", CommonBold) ?? regular;
        _ownsFonts = regular != null;
        if (regular == null)
        {
            log.Warning("No TrueType font found; the UI uses raylib's built-in font.");
            var fallback = RL.GetFontDefault();
            _regular = [fallback];
            _bold = [fallback];
            return;
        }
        _regular = Load(regular);
        _bold = Load(bold!);
        log.Info($"UI fonts: {Path.GetFileName(regular)}, {Path.GetFileName(bold)}.");
    }

    static Font[] Load(string path)
    {
        var fonts = new Font[Sizes.Length];
        // Latin-1 covers the captain names players are likely to type.
        var codepoints = new int[224];
        // Fills in the code points 32 to 255, from the space up to the end of Latin-1.
        for (int i = 0; i < codepoints.Length; i++) codepoints[i] = 32 + i;
        for (int i = 0; i < Sizes.Length; i++)
        {
            unsafe
            {
                // The native loader reads a C string, so the path needs its closing zero byte.
                var pathBytes = Encoding.UTF8.GetBytes(path + "\0");
                fixed (byte* p = pathBytes)
                fixed (int* cps = codepoints)
                    fonts[i] = RL.LoadFontEx((sbyte*)p, Sizes[i], cps, codepoints.Length);
            }
            RL.SetTextureFilter(fonts[i].Texture, TextureFilter.Bilinear);
        }
        return fonts;
    }

    /// <summary>The face loaded closest above <paramref name="pixelSize"/>, so it is scaled down, not blown up.</summary>
    public Font For(float pixelSize, bool bold)
    {
        var set = bold ? _bold : _regular;
        // The 0.9 lets a face be enlarged by up to about 11%: 26 px asks for 23.4 and takes the 24
        // face, while 27 px asks for 24.3 and moves on to 48.
        for (int i = 0; i < set.Length; i++)
            if (set[i].BaseSize >= pixelSize * 0.9f) return set[i];
        return set[^1];
    }

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        if (text.IsEmpty || fontSize <= 0f) return 0f;
        return Measure(For(fontSize, bold), text, fontSize).X;
    }

    public float LineHeight(float fontSize) => fontSize * LineSpacing;

    public static unsafe Vector2 Measure(Font font, ReadOnlySpan<char> text, float fontSize)
    {
        // UTF-8's upper bound is three bytes for each char plus three, and one more holds the
        // closing zero. Up to 340 chars (1024 bytes) stay on the stack; longer text uses the heap.
        int max = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        Span<byte> buffer = max <= 1024 ? stackalloc byte[max] : new byte[max];
        int length = Encoding.UTF8.GetBytes(text, buffer);
        buffer[length] = 0;
        fixed (byte* p = buffer) return RL.MeasureTextEx(font, (sbyte*)p, fontSize, Spacing(fontSize));
    }

    public static unsafe void Draw(Font font, ReadOnlySpan<char> text, Vector2 position, float rotation, float fontSize, RColor color)
    {
        int max = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        Span<byte> buffer = max <= 1024 ? stackalloc byte[max] : new byte[max];
        int length = Encoding.UTF8.GetBytes(text, buffer);
        buffer[length] = 0;
        fixed (byte* p = buffer) RL.DrawTextPro(font, (sbyte*)p, position, Vector2.Zero, rotation, fontSize, Spacing(fontSize), color);
    }

    /// <summary>
    /// Extra gap between letters, 1% of the size. Measure and Draw must both use it, or laid-out
    /// widths would drift from the drawn text.
    /// </summary>
    static float Spacing(float fontSize) => fontSize * 0.01f;

    /// <summary>A font file for a fontconfig pattern, asked of fc-match with an argument list (no shell).</summary>
    static string? Find(string pattern, string[] fallbacks)
    {
        try
        {
            // Redirecting the output requires UseShellExecute to be off; the format argument below
            // makes fc-match print only the file path.
            var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add(pattern);
            using var process = Process.Start(start);
            if (process != null)
            {
                // Reading to the end comes before the wait, since a child blocked on a full pipe
                // would not exit.
                string file = process.StandardOutput.ReadToEnd().Trim();
                process.WaitForExit(2000);
                // An answer that is empty, missing on disk or of another font format falls through
                // to the fixed paths, as a failed start does.
                if (IsLoadable(file)) return file;
            }
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            // No fontconfig on this system: try the usual places.
        }
        foreach (var path in fallbacks)
            if (IsLoadable(path)) return path;
        return null;
    }

    static bool IsLoadable(string path) =>
        path.Length > 0 && File.Exists(path) &&
        (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase));

    public void Dispose()
    {
        if (!_ownsFonts) return;
        foreach (var f in _regular) RL.UnloadFont(f);
        if (!ReferenceEquals(_regular, _bold))
            foreach (var f in _bold) RL.UnloadFont(f);
    }
}
