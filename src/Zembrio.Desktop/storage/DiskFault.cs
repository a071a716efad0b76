namespace Zembrio.Desktop.Storage;

internal static class DiskFault
{
    /// <summary>Whether the exception is the file system's refusal, which the game outlives, and not a bug.</summary>
    public static bool Is(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
