namespace Zembrio.Platform;

public interface IRandom
{
    /// <summary>A uniform integer from 0 up to, but not including, <paramref name="limit"/>.</summary>
    int Below(int limit);
}
