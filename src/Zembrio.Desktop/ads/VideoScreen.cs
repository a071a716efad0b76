using Zembrio.Game;
using Zembrio.Platform;
using Zembrio.Scene;
using static Zembrio.Scene.Ui;

namespace Zembrio.Desktop.Ads;

/// <summary>The moving poster with its countdown, and the way out: giving up before the end, or leaving with the reward.</summary>
internal sealed class VideoScreen
{
    public const float PosterHeight = 680;

    private static readonly TimeSpan Length = TimeSpan.FromSeconds(5);

    private readonly Poster poster;
    private readonly Action finished;
    private readonly SceneObject playing, ended, progress;
    private readonly Label countdown;
    private TimeSpan watched;

    public VideoScreen(Poster poster, Action finished, Action close)
    {
        this.poster = poster;
        this.finished = finished;
        var bar = new Box(ContentWidth, 10, 5);
        playing = Group(
            Fill(new Hexagon(28), Palette.Honey).At(228, 438).Add(Text("", TypeScale.Heading, Palette.Night, 40).Bind(out countdown)),
            Text("Sonuna kadar izle, bir Değiştir jokeri kazan.", TypeScale.Body, Palette.Mist, ContentWidth).At(0, -354),
            Buttons.Footer(Icons.Close, "Vazgeç, joker istemiyorum", Palette.Indigo, close));
        ended = Group(
            Text("Bir Değiştir jokeri kazandın!", TypeScale.Heading, Palette.Mint, ContentWidth).At(0, -354),
            Buttons.Footer(Icons.Check, "Oyuna dön", Palette.Honey, close)).Hidden();
        progress = Group(Fill(bar, Palette.Mint).At(ContentWidth / 2, 0)).At(-ContentWidth / 2, 0);
        poster.Page.Add(Fill(bar, Palette.Dusk).At(0, -308).Add(progress), playing, ended);
        Play(TimeSpan.Zero);
    }

    public SceneObject Page => poster.Page;

    public void Play(TimeSpan elapsed)
    {
        if (ended.Active)
        {
            return;
        }

        watched += elapsed;
        poster.Pose((float)watched.TotalSeconds);
        progress.LocalScale = new((float)Math.Min(1, watched / Length), 1, 1);
        countdown.Text = Texts.Number((int)Math.Ceiling((Length - watched).TotalSeconds));
        if (watched >= Length)
        {
            playing.Active = false;
            ended.Active = true;
            finished();
        }
    }
}
