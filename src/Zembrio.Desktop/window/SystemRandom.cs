/*
 * Draws from the shared, thread-safe generator; Below(6) gives 0 to 5.
 */
using Zembrio.Platform;

namespace Zembrio.Desktop.Window;

internal sealed class SystemRandom : IRandom
{
    public int Below(int limit) => Random.Shared.Next(limit);
}
