using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zembrio.Desktop.Storage;

/// <summary>Replaces a file so that a kill or a power cut at any instant leaves the old content or the new.</summary>
internal static partial class DurableFile
{
    private const int ReadOnly = 0;
    private const int NotSupported = 22;

    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        // A draft left by a kill or a failure is harmless: nothing reads it, and the next change reuses it.
        string draft = path + ".tmp";
        using (var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, content, fileOffset: 0);
            Flush(file);
        }

        File.Move(draft, path, overwrite: true);
        FlushFolder(Path.GetDirectoryName(path)!);
    }

    private static void Flush(SafeFileHandle file)
    {
        if (!OperatingSystem.IsLinux())
        {
            RandomAccess.FlushToDisk(file);
        }
        else if (Fsync(file) != 0 && Marshal.GetLastPInvokeError() != NotSupported)
        {
            // FlushToDisk keeps quiet about this, and some file systems only find out here that they are full.
            throw new IOException(Marshal.GetLastPInvokeErrorMessage());
        }
    }

    // The new name is an entry of the folder, so it lasts only once the folder itself has reached the disk.
    private static void FlushFolder(string path)
    {
        if (!OperatingSystem.IsWindows() && Open(path, ReadOnly) is >= 0 and var descriptor)
        {
            using var folder = new SafeFileHandle(descriptor, ownsHandle: true);
            Flush(folder);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(SafeFileHandle file);
}
