/*
 * Opens Android's chooser with the game's title and store link. A press of the button hands the
 * engine a sequence, and each Resume runs Steps on to its next wait. One flag holds back further
 * presses while a run lasts; the other follows the window's focus and tells Steps when the player
 * has returned.
 */
using Zembrio.Platform;

namespace Zembrio.Services;

/// <summary>Shares the game's title and store link through the platform's chooser.</summary>
public sealed class Paylas : SahneDavranisi
{
    private const string paylasimBasligi = "KZ7 - Zembrio Oyunu";
    private const string paylasimMetni = paylasimBasligi + "\n " + Deployment.OwnStorePage;
    private const string IntentClass = "android.content.Intent";

    private bool paylasiliyorMu;
    private bool isFocus;

    public void PaylasButon()
    {
        if (!paylasiliyorMu)
        {
            Engine.StartSequence(PaylasEkran());
        }
    }

    protected override void OdakDegisti(bool focus) => isFocus = focus;

    private PaylasmaSirasi PaylasEkran() => new(this);

    private IEnumerable<Wait> Steps()
    {
        // An iterator's body starts with the first MoveNext, so the flag is set at the first
        // Resume and not when the sequence is made.
        paylasiliyorMu = true;
        yield return Wait.EndOfFrame;
        yield return Wait.RealSeconds(0.3);
        if (Host.Application.IsEditor)
        {
            yield return Wait.Until(() => isFocus);
        }
        else if (TryOpenChooser())
        {
            // The chooser needs a moment to take the focus away.
            yield return Wait.RealSeconds(1.0);
            // Without the pause before it, this wait could end at once on the focus that the game
            // still has.
            yield return Wait.Until(() => isFocus);
        }

        // Each way through ends here, a failed chooser included, so the button works again.
        paylasiliyorMu = false;
    }

    private bool TryOpenChooser()
    {
        try
        {
            var intentClass = Host.Bridge.GetClass(IntentClass);
            var intent = Host.Bridge.NewObject(IntentClass);
            intent.Call("setAction", intentClass.GetStatic<string>("ACTION_SEND"));
            intent.Call("putExtra", intentClass.GetStatic<string>("EXTRA_TEXT"), paylasimMetni);
            intent.Call("setType", "text/plain");
            var activity = Host.Bridge.GetClass(IPlatformBridge.PlayerClass)
                .GetStatic<IBridgeObject>(IPlatformBridge.CurrentActivityField);
            activity.Call("startActivity", intentClass.CallStatic("createChooser", intent, paylasimBasligi));
            return true;
        }
        catch (BridgeException failure)
        {
            Host.Log.Write($"Sharing failed: {failure.Message}");
            // False skips both focus waits, since no chooser has come up from which the player
            // could return.
            return false;
        }
    }

    /// <summary>One run through the steps, from a press until the player is back in the game.</summary>
    private sealed class PaylasmaSirasi(Paylas paylas) : ISequence
    {
        private readonly IEnumerator<Wait> steps = paylas.Steps().GetEnumerator();

        /// <summary>
        /// Null tells the engine that the steps are over.
        /// </summary>
        public Wait? Resume() => steps.MoveNext() ? steps.Current : null;
    }
}
