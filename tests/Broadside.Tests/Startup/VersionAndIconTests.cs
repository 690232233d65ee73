/*
 * Tests the version and icon options through the game's executable, then the PNG encoder
 * in-process. The icon tests check the exit code and the file left in a temporary folder. The
 * encoder test unpacks a 32 by 32 image by hand, using its own Crc32 so that the checksums are not
 * verified by the code that wrote them.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Startup;

/// <summary>What the release build relies on: the version from one place, and the icon written in each desktop's format.</summary>
public class VersionAndIconTests
{
    [Fact]
    public void Version_prints_the_builds_version_and_nothing_else()
    {
        var (exitCode, stdout, stderr) = GameProcess.Run("--version");
        Assert.True(exitCode == 0, stderr);
        Assert.Equal("Broadside " + GameVersion.Number, stdout.Trim());
        Assert.Matches(@"^\d+\.\d+\.\d+$", GameVersion.Number);
    }

    [Theory]
    [InlineData("icon.png", "\x89PNG")]
    [InlineData("icon.ico", "\0\0\x01\0")]
    [InlineData("icon.icns", "icns")]
    public void The_icon_is_written_in_the_format_its_name_asks_for(string name, string magic)
    {
        using var folder = new TempFolder();
        var (exitCode, _, stderr) = GameProcess.Run("--write-icon", folder.File(name));
        Assert.True(exitCode == 0, stderr);
        var bytes = File.ReadAllBytes(folder.File(name));
        // Each character is cast to one byte, so \x89 stays the single byte 0x89; encoding the
        // string as UTF-8 would turn it into two.
        Assert.Equal(magic.Select(c => (byte)c), bytes.Take(4));
        Assert.True(bytes.AsSpan().IndexOf([(byte)0x89, (byte)'P', (byte)'N', (byte)'G']) >= 0, "the picture inside is not a PNG"); // ICO and ICNS both wrap it
    }

    [Fact]
    public void An_icon_name_of_another_kind_is_refused_in_one_line()
    {
        using var folder = new TempFolder();
        var (exitCode, _, stderr) = GameProcess.Run("--write-icon", folder.File("icon.bmp"));
        Assert.Equal(2, exitCode);
        Assert.Single(stderr.Trim().Split('\n'));
        Assert.False(File.Exists(folder.File("icon.bmp")));
    }

    [Fact]
    public void The_png_holds_the_painted_pixels_with_sound_checksums()
    {
        var pixels = GameIcon.Pixels(32);
        var png = PngEncoder.Encode(32, 32, pixels);
        // Chunks start after the 8-byte PNG signature. Each has a 4-byte length, a 4-byte kind,
        // the body and a 4-byte checksum, hence the step of 12 + length; the checksum covers kind
        // and body but not the length.
        int pos = 8;
        var idat = new MemoryStream();
        while (pos < png.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(pos));
            var kindAndBody = png.AsSpan(pos + 4, 4 + length);
            Assert.Equal(Crc32(kindAndBody), BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(pos + 8 + length)));
            // The compressed stream may be split over several IDAT chunks, so the bodies are
            // joined before being inflated.
            if (kindAndBody[..4].SequenceEqual("IDAT"u8)) idat.Write(kindAndBody[4..]);
            pos += 12 + length;
        }
        idat.Position = 0;
        using var raw = new MemoryStream();
        using (var zlib = new ZLibStream(idat, CompressionMode.Decompress)) zlib.CopyTo(raw);
        var rows = raw.ToArray();
        Assert.Equal(32 * (1 + 32 * 4), rows.Length);
        // A decoded row is 129 bytes, a filter byte and then 32 pixels of 4 bytes; row 1 compares
        // pixels from 128 with rows from 130. The bytes match only if the encoder leaves rows
        // unfiltered.
        for (int y = 0; y < 32; y++) Assert.Equal(pixels.AsSpan(y * 128, 128).ToArray(), rows.AsSpan(y * 129 + 1, 128).ToArray());
        Assert.Equal(0, pixels[3]);                       // a round badge: the corner is clear
        Assert.Equal(255, pixels[(16 * 32 + 16) * 4 + 3]); // and its middle solid
    }

    /// <summary>
    /// Bitwise CRC-32 as PNG defines it, lowest bit first, with the register inverted at the start
    /// and the end.
    /// </summary>
    static uint Crc32(ReadOnlySpan<byte> bytes)
    {
        uint crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }
        return crc ^ 0xFFFFFFFFu;
    }
}
