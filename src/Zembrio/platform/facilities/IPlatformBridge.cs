namespace Zembrio.Platform;

/// <summary>Reaches the platform's own classes by name. Any call may throw a <see cref="BridgeException"/>.</summary>
public interface IPlatformBridge
{
    /// <summary>The engine's class whose static field <see cref="CurrentActivityField"/> holds the activity.</summary>
    const string PlayerClass = "zembrio.engine.Player";

    const string CurrentActivityField = "currentActivity";

    IBridgeClass GetClass(string name);

    IBridgeObject NewObject(string className);
}

public interface IBridgeClass
{
    T GetStatic<T>(string field);

    IBridgeObject CallStatic(string method, params object[] arguments);
}

public interface IBridgeObject
{
    void Call(string method, params object[] arguments);
}

public sealed class BridgeException(string message) : Exception(message);
