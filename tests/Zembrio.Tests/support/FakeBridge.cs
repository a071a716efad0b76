/*
 * Replaces the bridge to the platform's own classes with Peer objects that only carry a name and
 * write their calls to one shared list. Calling send with a and b on a new object is noted as
 * "intent.send(a, b)".
 */
using Zembrio.Platform;

namespace Zembrio.Tests;

/// <summary>Notes every call as text; a static field reads as its own name.</summary>
internal sealed class FakeBridge : IPlatformBridge
{
    public List<string> Calls { get; } = [];

    public bool Broken { get; set; }

    public IBridgeClass GetClass(string name) => new Peer(this, name);

    public IBridgeObject NewObject(string className) => Broken ? throw new BridgeException("no such class") : new Peer(this, "intent");

    private sealed class Peer(FakeBridge bridge, string name) : IBridgeClass, IBridgeObject
    {
        /// <summary>
        /// A string field returns its own name; any other T must be an interface that Peer
        /// implements, or the cast throws.
        /// </summary>
        public T GetStatic<T>(string field) => field is T text ? text : (T)(object)new Peer(bridge, field);

        public IBridgeObject CallStatic(string method, params object[] arguments)
        {
            Call(method, arguments);
            return new Peer(bridge, "chooser");
        }

        public void Call(string method, params object[] arguments) => bridge.Calls.Add($"{name}.{method}({string.Join(", ", arguments)})");

        public override string ToString() => name;
    }
}
