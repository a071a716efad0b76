/*
 * Opens a dialog that offers a text for the clipboard or for a mail, or lets the player leave.
 * Open hands the overlay's close action to all three buttons: the last calls it directly, Mail
 * after passing on its link, and Copy after a delay.
 */
using Zembrio.Desktop.Window;
using Zembrio.Platform;
using Zembrio.Scene;
using static Zembrio.Scene.Ui;

namespace Zembrio.Desktop.Sharing;

/// <summary>Shows a text to share and the ways to share it. <c>copy</c> tells whether the clipboard took the text.</summary>
internal sealed class Chooser(Overlay overlay, Dispatcher dispatcher, Func<string, bool> copy, Action<string> openUrl)
{
    private static readonly TimeSpan TimeToReadConfirmation = TimeSpan.FromSeconds(0.8);

    public void Open(string title, string text) => overlay.Open(close =>
    {
        // Bind hands out the label inside the hint, so that Copy can rewrite this line while the
        // dialog is open.
        var hint = Text("Oyunu arkadaşlarına gönder", TypeScale.Body, Palette.Mist, 420).Bind(out Label status);
        return Dialog(height: 580).Add(
            Emblem(Icons.Share, Palette.Honey, 34).At(0, 230),
            Text(title, TypeScale.Heading, Palette.Cream, 420).At(0, 166),
            hint.At(0, 130),
            Fill(new Box(420, 100, 14), Palette.Night).At(0, 42).Add(LeftText(text, TypeScale.Note, Color.White, 396, lines: 3.5f).At(-198, 0)),
            Buttons.Wide(Icons.Copy, "Panoya kopyala", Palette.Honey, () => Copy(text, status, close)).At(0, -72),
            Buttons.Wide(Icons.Mail, "E-postayla gönder", Palette.Indigo, () => Mail(title, text, close)).At(0, -150),
            Buttons.Wide(Icons.Close, "Vazgeç", Palette.Indigo, close).At(0, -228));
    });

    private void Copy(string text, Label status, Action close)
    {
        bool copied = copy(text);
        (status.Text, status.Color) = copied ? ("Panoya kopyalandı", Palette.Mint) : ("Panoya kopyalanamadı", Palette.Coral);
        // After a failure the dialog stays open, with the other ways still at hand.
        if (copied)
        {
            dispatcher.Post(close, TimeToReadConfirmation);
        }
    }

    /// <summary>
    /// Escaping keeps the text from ending its own field: an "&amp;" becomes %26 and a line break
    /// %0D%0A.
    /// </summary>
    private void Mail(string subject, string body, Action close)
    {
        // A mail link's line breaks are those of mail itself.
        openUrl($"mailto:?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body.ReplaceLineEndings("\r\n"))}");
        close();
    }
}
