/*
 * Turns a SceneRecord into the bytes of a replay and back. Save goes through ToBytes and
 * WriteBody. Load checks the file's size and hands its bytes to FromBytes, which checks mark,
 * hash, format and version in that order before ReadBody inflates the record. The body carries no
 * field names, so WriteBody and ReadBody, and the helper pairs for times and integer lists, must
 * keep the same field order and widths. No state is kept between calls.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Broadside.Engine;

/// <summary>
/// The replay file: a short plain header (a mark, the format and the game's version), the record itself
/// deflated, and a SHA-256 of all that before it, so that a damaged or cut file is refused as a whole.
/// </summary>
public static class SceneRecordFile
{
    static readonly byte[] Mark = "BSREPLAY"u8.ToArray();
    /// <summary>
    /// Raise this when the layout written by WriteBody changes: bytes of another layout under the
    /// same number would be read into the wrong fields.
    /// </summary>
    const int Format = 1;
    const int HashLength = 32;
    public const long MaxFileBytes = 16 * 1024 * 1024;
    /// <summary>
    /// Bounds the inflated record. The file's own limit can't do that, since a small deflated body
    /// may expand to many times its size.
    /// </summary>
    const long MaxRecordBytes = 64 * 1024 * 1024;
    const int MaxProfileEntries = 10_000, MaxSummaryEntries = 1_000;

    public static byte[] ToBytes(SceneRecord record)
    {
        var file = new MemoryStream();
        // Disposing the writer flushes the header into the stream before the deflated body is
        // appended; leaveOpen keeps the stream usable.
        using (var header = new BinaryWriter(file, Encoding.UTF8, leaveOpen: true))
        {
            header.Write(Mark);
            header.Write7BitEncodedInt(Format);
            header.Write(record.GameVersion);
        }
        // Both must be disposed before the hash is taken, because the deflater writes its last
        // block only when it closes.
        using (var deflate = new DeflateStream(file, CompressionLevel.SmallestSize, leaveOpen: true))
        using (var body = new BinaryWriter(deflate, Encoding.UTF8))
            WriteBody(body, record);
        // GetBuffer returns the whole backing array, spare capacity included, so the span is cut
        // to the bytes really written.
        file.Write(SHA256.HashData(file.GetBuffer().AsSpan(0, (int)file.Length)));
        return file.ToArray();
    }

    /// <summary>Writes the file next to its final name first, so a failed write never leaves half a replay.</summary>
    public static void Save(SceneRecord record, string path)
    {
        // The bytes are complete before the disk is touched, so a record that fails to serialize
        // leaves the folder and any earlier replay as they were.
        var bytes = ToBytes(record);
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        string temporary = path + ".part";
        File.WriteAllBytes(temporary, bytes);
        // Both names are in one folder, so this is a rename within it; an older replay is replaced
        // only once the new bytes are written.
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Reads and checks a replay; <see cref="InvalidDataException"/> says in words what is wrong with it.</summary>
    public static SceneRecord Load(string path, string expectedVersion)
    {
        var info = new FileInfo(path);
        if (!info.Exists) throw new InvalidDataException(Directory.Exists(path) ? "it is a folder, not a replay" : "there is no such file");
        // A pipe or a device reports no length: it is refused before it is opened, so it cannot block the game.
        if (info.Length < Mark.Length + HashLength) throw new InvalidDataException($"it is {info.Length} bytes, too small to be a replay (or not a regular file)");
        if (info.Length > MaxFileBytes) throw new InvalidDataException($"it is {info.Length} bytes; a replay is at most {MaxFileBytes} bytes");
        return FromBytes(File.ReadAllBytes(path), expectedVersion);
    }

    public static SceneRecord FromBytes(byte[] bytes, string expectedVersion)
    {
        // The length test comes first so that the slices cannot run out of range: at least 40
        // bytes, 8 of mark and 32 of hash.
        if (bytes.Length < Mark.Length + HashLength || !bytes.AsSpan(0, Mark.Length).SequenceEqual(Mark))
            throw new InvalidDataException("it is not a Broadside replay");
        int end = bytes.Length - HashLength;
        if (!SHA256.HashData(bytes.AsSpan(0, end)).AsSpan().SequenceEqual(bytes.AsSpan(end)))
            throw new InvalidDataException("it is damaged (its check sum does not match)");

        // The stream ends where the hash starts, so neither the header reader nor the inflater can
        // run into it.
        var file = new MemoryStream(bytes, 0, end, writable: false);
        var header = new BinaryReader(file, Encoding.UTF8);
        int format;
        string version;
        try
        {
            file.Position = Mark.Length;
            format = header.Read7BitEncodedInt();
            version = header.ReadString();
        }
        catch (Exception e) when (e is EndOfStreamException or FormatException) { throw new InvalidDataException("its header is damaged"); }
        // Format is judged before version, and both before the body, whose layout is known only
        // for this format.
        if (format != Format) throw new InvalidDataException($"it is in replay format {format}; this game reads format {Format}");
        if (version != expectedVersion)
            throw new InvalidDataException($"it was recorded by Broadside {version}; this is Broadside {expectedVersion}, which would not play it the same");

        try
        {
            // Inflating starts where the header reader stopped, just after the version string, as
            // BinaryReader takes no more bytes than it needs.
            using var deflate = new DeflateStream(file, CompressionMode.Decompress);
            using var limited = new LimitedStream(deflate, MaxRecordBytes);
            using var body = new BinaryReader(limited, Encoding.UTF8);
            var record = ReadBody(body);
            record.GameVersion = version;
            return record;
        }
        catch (Exception e) when (e is EndOfStreamException or FormatException or InvalidOperationException or IOException)
        {
            throw new InvalidDataException($"its record is damaged ({e.Message})");
        }
    }

    static void WriteBody(BinaryWriter w, SceneRecord r)
    {
        w.Write(r.SceneName);
        w.Write(r.ClockAtStart.Ticks);
        w.Write((byte)r.ClockAtStart.Kind);
        WriteInts(w, r.RandomAtBuild);
        WriteInts(w, r.RandomAtStart);
        WriteTime(w, r.TimeAtBuild);
        WriteTime(w, r.TimeAtStart);
        w.Write(r.LoadedInBackground);
        w.Write7BitEncodedInt(r.ScreenWidth);
        w.Write7BitEncodedInt(r.ScreenHeight);
        w.Write7BitEncodedInt(r.Profile.Count);
        foreach (var (key, value) in r.Profile)
        {
            w.Write(key);
            // A type byte precedes each value: 0 for an int, 1 for a string. A value of another
            // type fails the cast.
            if (value is int i) { w.Write((byte)0); w.Write(i); }
            else { w.Write((byte)1); w.Write((string)value); }
        }
        w.Write7BitEncodedInt(r.Summary.Count);
        foreach (var (key, value) in r.Summary) { w.Write(key); w.Write(value); }
        w.Write7BitEncodedInt(r.FrameCount);
        w.Write7BitEncodedInt(r.Frames.Length);
        w.Write(r.Frames);
    }

    static SceneRecord ReadBody(BinaryReader b)
    {
        var r = new SceneRecord { SceneName = b.ReadString() };
        long ticks = b.ReadInt64();
        int kind = b.ReadByte();
        // Checked here because the DateTime constructor would throw an argument exception, which
        // FromBytes does not turn into InvalidDataException. Kinds run from 0 to 2.
        if (ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks || kind > 2) throw new InvalidDataException("its start time is not a date");
        r.ClockAtStart = new DateTime(ticks, (DateTimeKind)kind);
        r.RandomAtBuild = ReadInts(b);
        r.RandomAtStart = ReadInts(b);
        r.TimeAtBuild = ReadTime(b);
        r.TimeAtStart = ReadTime(b);
        r.LoadedInBackground = b.ReadBoolean();
        r.ScreenWidth = b.Read7BitEncodedInt();
        r.ScreenHeight = b.Read7BitEncodedInt();
        if (r.ScreenWidth is < 1 or > 16384 || r.ScreenHeight is < 1 or > 16384) throw new InvalidDataException("its window size is not one");
        int entries = Count(b, MaxProfileEntries, "profile values");
        for (int i = 0; i < entries; i++)
        {
            string key = b.ReadString();
            object value = b.ReadByte() switch
            {
                0 => b.ReadInt32(),
                1 => b.ReadString(),
                _ => throw new InvalidDataException($"the profile value '{key}' has no known type"),
            };
            r.Profile.Add(new(key, value));
        }
        int summary = Count(b, MaxSummaryEntries, "summary values");
        // Arguments are evaluated left to right, so the key is read before its value, as written.
        for (int i = 0; i < summary; i++) r.Summary.Add(new(b.ReadString(), b.ReadString()));
        // With int.MaxValue as the limit, only a negative count is refused.
        r.FrameCount = Count(b, int.MaxValue, "frames");
        int length = Count(b, (int)MaxRecordBytes, "frame bytes");
        r.Frames = b.ReadBytes(length);
        // ReadBytes returns a shorter array at the end of the stream instead of throwing, so a cut
        // is caught by comparing lengths.
        if (r.Frames.Length != length) throw new InvalidDataException("its frames end early");
        return r;
    }

    static int Count(BinaryReader b, int max, string what)
    {
        int n = b.Read7BitEncodedInt();
        // Five encoded bytes can make a negative int, hence the lower bound. Callers rely on this
        // check before they loop or allocate.
        if (n < 0 || n > max) throw new InvalidDataException($"it claims {n} {what}");
        return n;
    }

    static void WriteTime(BinaryWriter w, GameTimeState t)
    {
        w.Write(t.TimeScale); w.Write(t.Accumulator); w.Write(t.Time); w.Write(t.FixedTime); w.Write(t.UnscaledTime);
        w.Write(t.FrameCount); w.Write(t.FixedStepCount);
    }

    /// <summary>
    /// Reads in WriteTime's order, one float, four doubles and two longs, 52 bytes in all;
    /// reordering the arguments would swap values silently.
    /// </summary>
    static GameTimeState ReadTime(BinaryReader b) =>
        new(b.ReadSingle(), b.ReadDouble(), b.ReadDouble(), b.ReadDouble(), b.ReadDouble(), b.ReadInt64(), b.ReadInt64());

    static void WriteInts(BinaryWriter w, int[] values)
    {
        // The length goes first so ReadInts can size its array: three values take 1 + 12 = 13
        // bytes.
        w.Write7BitEncodedInt(values.Length);
        foreach (var v in values) w.Write(v);
    }

    static int[] ReadInts(BinaryReader b)
    {
        var values = new int[Count(b, 1024, "random numbers")];
        for (int i = 0; i < values.Length; i++) values[i] = b.ReadInt32();
        return values;
    }
}
