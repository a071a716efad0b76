namespace Zembrio.Platform;

/// <summary>The running program and the device under it.</summary>
public interface IApplication
{
    /// <summary>Whether any network is reachable. Asked on every fixed step, so it must be cheap.</summary>
    bool IsOnline { get; }

    /// <summary>Whether the game runs inside an editor, where nothing may be shared.</summary>
    bool IsEditor { get; }

    /// <summary>The device's local date.</summary>
    DateOnly Today { get; }

    void SetTargetFrameRate(int framesPerSecond);

    void KeepScreenOn();

    void OpenUrl(string url);

    void Quit();
}
