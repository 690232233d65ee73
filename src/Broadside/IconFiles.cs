using System.Buffers.Binary;
using System.Text;
using Broadside.Content;
using Broadside.Engine;

namespace Broadside;

/// <summary>
/// The game's icon as the desktops want it, all from the one painted in code: a PNG (Linux menus), an ICO
/// (Windows) and an ICNS (a macOS app bundle); the last two simply wrap the PNG.
/// </summary>
public static class IconFiles
{
    public const int FileSize = 256;
    /// <summary>The window's own icon: small, since the desktop scales it for the title bar and task bar.</summary>
    public const int WindowSize = 64;

    public static byte[] Png(int size) => PngEncoder.Encode(size, size, GameIcon.Pixels(size));

    /// <summary>Writes the icon in the format the file's extension names; throws <see cref="ArgumentException"/> for any other.</summary>
    public static void Write(string path)
    {
        var png = Png(FileSize);
        byte[] bytes = Path.GetExtension(path).ToLowerInvariant() switch
        {
            ".png" => png,
            ".ico" => Ico(png),
            ".icns" => Icns(png),
            _ => throw new ArgumentException($"--write-icon writes .png, .ico or .icns files, not '{path}'."),
        };
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder != null) Directory.CreateDirectory(folder);
        File.WriteAllBytes(path, bytes);
    }

    static byte[] Ico(byte[] png)
    {
        var ico = new byte[6 + 16 + png.Length];
        BinaryPrimitives.WriteUInt16LittleEndian(ico.AsSpan(2), 1); // an icon
        BinaryPrimitives.WriteUInt16LittleEndian(ico.AsSpan(4), 1); // one image
        // Width and height 0 mean 256.
        BinaryPrimitives.WriteUInt16LittleEndian(ico.AsSpan(10), 1);  // planes
        BinaryPrimitives.WriteUInt16LittleEndian(ico.AsSpan(12), 32); // bits a pixel
        BinaryPrimitives.WriteUInt32LittleEndian(ico.AsSpan(14), (uint)png.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(ico.AsSpan(18), 22);
        png.CopyTo(ico, 22);
        return ico;
    }

    static byte[] Icns(byte[] png)
    {
        var icns = new byte[8 + 8 + png.Length];
        Encoding.ASCII.GetBytes("icns").CopyTo(icns, 0);
        BinaryPrimitives.WriteUInt32BigEndian(icns.AsSpan(4), (uint)icns.Length);
        Encoding.ASCII.GetBytes("ic08").CopyTo(icns, 8); // 256x256, PNG data
        BinaryPrimitives.WriteUInt32BigEndian(icns.AsSpan(12), (uint)(8 + png.Length));
        png.CopyTo(icns, 16);
        return icns;
    }
}
