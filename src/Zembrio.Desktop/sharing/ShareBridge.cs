/*
 * Answers the Android calls for sharing a text and leads them to the Chooser. The caller fills an
 * Intent, wraps it with createChooser, and passes the result to startActivity on the activity read
 * from the player class; that last call opens the dialog. Calls are matched by name, number and
 * type of arguments, and a mismatch throws a BridgeException.
 */
using Zembrio.Platform;

namespace Zembrio.Desktop.Sharing;

/// <summary>Plays the few platform classes that sharing a text takes, and rejects every other call.</summary>
internal sealed class ShareBridge(Chooser chooser) : IPlatformBridge
{
    private const string IntentClassName = "android.content.Intent";
    private const string ActionSend = "android.intent.action.SEND";
    private const string ExtraText = "android.intent.extra.TEXT";

    public IBridgeClass GetClass(string name) => name switch
    {
        IntentClassName => new IntentClass(),
        IPlatformBridge.PlayerClass => new PlayerClass(new Activity(chooser)),
        _ => throw Rejected(name),
    };

    public IBridgeObject NewObject(string className) => className == IntentClassName ? new Intent() : throw Rejected(className);

    private static BridgeException Rejected(string member) => new($"'{member}' is not supported in this form.");

    /// <summary>A class or an object that knows nothing; each of those below overrides the little that it does know.</summary>
    private abstract class Peer : IBridgeClass, IBridgeObject
    {
        /// <summary>
        /// Null matches no type, so an unknown field is rejected just like one of the wrong type.
        /// </summary>
        public T GetStatic<T>(string field) => Field(field) is T value ? value : throw Rejected(field);

        public virtual IBridgeObject CallStatic(string method, params object[] arguments) => throw Rejected(method);

        public virtual void Call(string method, params object[] arguments) => throw Rejected(method);

        protected virtual object? Field(string name) => null;
    }

    private sealed class IntentClass : Peer
    {
        /// <summary>
        /// An incomplete intent has a null SharedText and is rejected here, before any activity is
        /// involved. The text is read now, so later changes to the intent do not reach the chooser.
        /// </summary>
        public override IBridgeObject CallStatic(string method, params object[] arguments) =>
            (method, arguments) is ("createChooser", [Intent { SharedText: { } text }, string title])
                ? new ChooserIntent(title, text)
                : throw Rejected(method);

        protected override object? Field(string name) => name switch
        {
            "ACTION_SEND" => ActionSend,
            "EXTRA_TEXT" => ExtraText,
            _ => null,
        };
    }

    private sealed class Intent : Peer
    {
        /// <summary>
        /// Each is set by its own call and never taken back, so the calls may come in any order.
        /// </summary>
        private bool sends, isPlainText;
        private string? text;

        /// <summary>Null until the intent is a complete request to send plain text.</summary>
        public string? SharedText => sends && isPlainText ? text : null;

        public override void Call(string method, params object[] arguments)
        {
            // The constants are compared by value, so another action, extra or type is rejected
            // instead of ignored. A second text replaces the first.
            switch (method, arguments)
            {
                case ("setAction", [ActionSend]): sends = true; break;
                case ("putExtra", [ExtraText, string extra]): text = extra; break;
                case ("setType", ["text/plain"]): isPlainText = true; break;
                default: throw Rejected(method);
            }
        }
    }

    private sealed class ChooserIntent(string title, string text) : Peer
    {
        public void OpenIn(Chooser chooser) => chooser.Open(title, text);
    }

    private sealed class PlayerClass(Activity activity) : Peer
    {
        protected override object? Field(string name) => name == IPlatformBridge.CurrentActivityField ? activity : null;
    }

    private sealed class Activity(Chooser chooser) : Peer
    {
        public override void Call(string method, params object[] arguments)
        {
            // A bare Intent is refused too, since only the result of createChooser carries a
            // title. The branch throws, which is why intent is assigned after it.
            if ((method, arguments) is not ("startActivity", [ChooserIntent intent]))
            {
                throw Rejected(method);
            }

            intent.OpenIn(chooser);
        }
    }
}
