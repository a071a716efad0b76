namespace Zembrio.Platform;

/// <summary>Notes for developers. They include the answers, so the player must never be shown them.</summary>
public interface IDeveloperLog
{
    void Write(string line);
}
