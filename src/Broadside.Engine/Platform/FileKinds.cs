using System.Runtime.InteropServices;

namespace Broadside.Engine;

/// <summary>
/// What a path names, links followed: a regular file, a folder, or something else (a named pipe, a
/// socket, a device). Opening a named pipe to read it waits for a writer for ever, so files the game
/// reads are checked with this first.
/// </summary>
public static partial class FileKinds
{
    const int AtCurrentFolder = -100;
    const uint TypeMask = 0x0001;
    const int ModeOffset = 28, BufferSize = 256;
    const ushort TypeBits = 0xF000, RegularBits = 0x8000, FolderBits = 0x4000;
    static bool _statxMissing;

    public static FileKind Of(string path)
    {
        if (OperatingSystem.IsLinux() && !_statxMissing)
        {
            try
            {
                return OfLinux(path);
            }
            catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
            {
                _statxMissing = true;
            }
        }
        if (Directory.Exists(path)) return FileKind.Folder;
        return File.Exists(path) ? FileKind.Regular : FileKind.Missing;
    }

    static unsafe FileKind OfLinux(string path)
    {
        byte* buffer = stackalloc byte[BufferSize];
        if (Statx(AtCurrentFolder, path, 0, TypeMask, buffer) != 0) return FileKind.Missing;
        ushort mode = *(ushort*)(buffer + ModeOffset);
        return (mode & TypeBits) switch
        {
            RegularBits => FileKind.Regular,
            FolderBits => FileKind.Folder,
            _ => FileKind.Other,
        };
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static unsafe partial int Statx(int dirfd, string path, int flags, uint mask, byte* buffer);
}
