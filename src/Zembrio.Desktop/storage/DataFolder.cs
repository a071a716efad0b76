using Microsoft.Win32.SafeHandles;

namespace Zembrio.Desktop.Storage;

/// <summary>The folder of the saved data, which one running copy of the game has to itself.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockFileName = "lock";

    // How a lock held by another process is reported: as errno on Unix, as an HRESULT on Windows.
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnMacOS = 35;
    private const int SharingViolationOnWindows = unchecked((int)0x80070020);

    private readonly Lock gate = new();
    private readonly TextWriter errors;
    private SafeFileHandle? lockFile;
    private bool faultReported;

    private DataFolder(string path, TextWriter errors)
    {
        Path = System.IO.Path.GetFullPath(path);
        this.errors = errors;
    }

    public string Path { get; }

    private static int LockIsTaken =>
        OperatingSystem.IsWindows() ? SharingViolationOnWindows
        : OperatingSystem.IsMacOS() ? WouldBlockOnMacOS
        : WouldBlockOnLinux;

    /// <summary>Opens <c>ZEMBRIO_HOME</c> when that is set, and the game's per-user data folder otherwise.</summary>
    /// <exception cref="FolderInUseException">Another copy of the game has the folder.</exception>
    public static DataFolder Open(TextWriter errors) =>
        Open(Environment.GetEnvironmentVariable("ZEMBRIO_HOME") is { Length: > 0 } home ? home : PerUserPath(), errors);

    /// <exception cref="FolderInUseException">Another copy of the game has the folder.</exception>
    public static DataFolder Open(string path, TextWriter errors)
    {
        var folder = new DataFolder(path, errors);
        try
        {
            folder.Claim();
        }
        catch (Exception fault) when (DiskFault.Is(fault) && fault is not FolderInUseException)
        {
            folder.ReportFault(fault);
        }

        return folder;
    }

    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    /// <summary>
    /// Creates and locks the folder, or throws. It comes before every write, because a disk that refused at start-up
    /// may have recovered since, and nothing may be written without the lock.
    /// </summary>
    public void Claim()
    {
        lock (gate)
        {
            Directory.CreateDirectory(Path);
            try
            {
                // Read access is enough to lock, and works on a read-only disk. The lock ends with the process.
                lockFile ??= File.OpenHandle(PathOf(LockFileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            }
            catch (IOException refusal) when (refusal.HResult == LockIsTaken)
            {
                throw new FolderInUseException(Path);
            }
        }
    }

    /// <summary>Tells the player of the first fault only: a bad disk fails again at every change.</summary>
    public void ReportFault(Exception fault)
    {
        if (!Interlocked.Exchange(ref faultReported, true))
        {
            Tell($"KZ7 Zembrio cannot save its data and goes on without: {fault.Message}");
        }
    }

    public void ReportSetAside(string newPath) => Tell($"KZ7 Zembrio found a damaged file and set it aside as {newPath}.");

    public void Dispose() => lockFile?.Dispose();

    private static string PerUserPath() => System.IO.Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "zembrio");

    private void Tell(string line)
    {
        try
        {
            errors.WriteLine(line);
        }
        catch (Exception fault) when (DiskFault.Is(fault))
        {
            // Standard error may lead to the same full disk, and then there is nobody left to tell.
        }
    }
}
