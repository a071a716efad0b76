namespace Zembrio.Desktop;

/// <summary>Finds the system's programs. Process would look in the current folder first, and run whatever has the name there.</summary>
internal sealed class SearchPath(string folders)
{
    public static SearchPath OfThisProcess => new(Environment.GetEnvironmentVariable("PATH") ?? "");

    public string? Find(string program) => folders.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(folder => Path.Combine(folder, program))
        .FirstOrDefault(File.Exists);
}
