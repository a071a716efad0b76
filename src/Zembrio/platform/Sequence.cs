namespace Zembrio.Platform;

/// <summary>A series of steps with waits between them.</summary>
public interface ISequence
{
    /// <summary>Runs the next step and returns what to wait for, or null after the last step.</summary>
    Wait? Resume();
}

/// <summary>Tested once at the end of each frame, with the real time that has passed since the wait began.</summary>
public sealed record Wait(Func<TimeSpan, bool> IsOver)
{
    public static Wait EndOfFrame => new(_ => true);

    public static Wait RealSeconds(double seconds) => new(waited => waited.TotalSeconds >= seconds);

    public static Wait Until(Func<bool> condition) => new(_ => condition());
}
