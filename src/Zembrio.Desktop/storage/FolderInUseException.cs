/*
 * Signals that the data folder is taken; being an IOException, it also satisfies DiskFault.Is.
 */
namespace Zembrio.Desktop.Storage;

internal sealed class FolderInUseException(string path)
    : IOException($"KZ7 Zembrio is already running with its data in {path}.");
