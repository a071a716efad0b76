namespace Zembrio.Desktop.Tests;

/// <summary>A systemctl that only notes its orders. Put <see cref="Folder"/> first on the search path.</summary>
internal sealed class FakeSystemctl : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public FakeSystemctl(int exitCode = 0)
    {
        File.WriteAllText(folder.PathOf("orders"), "");
        File.WriteAllText(folder.PathOf("script"), $"#!/bin/sh\necho \"$*\" >> \"${{0%/*}}/orders\"\nexit {exitCode}\n");

        // A file written here cannot be run while a child that another test is just starting still holds it open.
        new Command("install", folder.PathOf("script"), folder.PathOf("systemctl")).Output();
    }

    public string Folder => folder.Path;

    public string[] Orders => File.ReadAllLines(folder.PathOf("orders"));

    public void Dispose() => folder.Dispose();
}
