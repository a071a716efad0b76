using Zembrio.Desktop;
using Zembrio.Desktop.Storage;
using Zembrio.Desktop.Window;

try
{
    // The display first: without one, the data folder is not touched.
    using var display = new Display();
    using var folder = DataFolder.Open(Console.Error);
    using var game = new DesktopGame(folder);
    do
    {
        game.Draw();
    }
    while (game.NextFrame());

    return 0;
}
catch (Exception refusal) when (refusal is DisplayException or FolderInUseException)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
