using System.Text;
using Microsoft.Win32.SafeHandles;
using Zembrio.Platform;

namespace Zembrio.Desktop.Storage;

/// <summary>The log of this run. Nothing is buffered, so it is complete after a crash. Any thread may write.</summary>
internal sealed class FileLog : IDeveloperLog, IDisposable
{
    private readonly Lock gate = new();
    private readonly DataFolder folder;
    private SafeFileHandle? file;
    private long length;
    private bool disposed;

    public FileLog(DataFolder folder)
    {
        this.folder = folder;

        // The last run's log goes now, even if this run never writes a line.
        Append([]);
    }

    public void Write(string line) => Append(Encoding.UTF8.GetBytes(line + "\n"));

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            file?.Dispose();
        }
    }

    private void Append(ReadOnlySpan<byte> bytes)
    {
        lock (gate)
        {
            // Background work that outlives the game may still have something to say.
            if (disposed)
            {
                return;
            }

            try
            {
                file ??= Create();
                RandomAccess.Write(file, bytes, length);
                length += bytes.Length;
            }
            catch (Exception fault) when (DiskFault.Is(fault))
            {
                folder.ReportFault(fault);
            }
        }
    }

    private SafeFileHandle Create()
    {
        folder.Claim();
        return File.OpenHandle(folder.PathOf("developer.log"), FileMode.Create, FileAccess.Write);
    }
}
