using System.Diagnostics;
using System.Numerics;
using Zembrio.Desktop;
using Zembrio.Desktop.Drawing;
using Zembrio.Desktop.Storage;
using Zembrio.Desktop.Window;
using Zembrio.Game;
using Zembrio.Platform;

namespace Zembrio.Bench;

/// <summary>The real game, with a player who answers fast games at three letters a second.</summary>
internal sealed class GameSubject : ISubject
{
    private const int FramesPerAction = 10;

    // Where "Reklamı kapat" lies, as a fraction of the window.
    private static readonly Vector2 CloseAdvertisement = new(0.5f, 0.948f);

    private readonly Display display = new();
    private readonly DataFolder folder = DataFolder.Open(Console.Error);
    private readonly Painter painter = new();
    private readonly DesktopGame game;
    private readonly Oyun oyun;
    private double lastActionTime;
    private int frame;

    public GameSubject()
    {
        game = new(folder);
        oyun = Stage.Engine.Find<Oyun>();
    }

    public Stage Stage => game.Stage;

    public int GamesFinished { get; private set; }

    public void NextFrame() => game.NextFrame();

    public TimeSpan Draw()
    {
        long start = Stopwatch.GetTimestamp();
        var changed = painter.Paint(game.Window.Surface, Stage.Engine);
        var drawing = Stopwatch.GetElapsedTime(start);
        game.Window.Present(changed);
        return drawing;
    }

    public bool Play()
    {
        if (++frame % FramesPerAction == 0)
        {
            Act();
        }

        return Oyun.oyunDurumu is >= OyunDurumu.DurHazirlik and <= OyunDurumu.CevapYanlis;
    }

    public void Dispose()
    {
        painter.Dispose();
        game.Dispose();
        folder.Dispose();
        display.Dispose();
    }

    private void Act()
    {
        // Game time stands still only behind an advertisement.
        if (Stage.Engine.GameTime == lastActionTime)
        {
            Stage.Pressed(CloseAdvertisement * Stage.Engine.ScreenSize);
            return;
        }

        lastActionTime = Stage.Engine.GameTime;
        switch (Oyun.oyunDurumu)
        {
            case OyunDurumu.Menu:
                oyun.HizliOyunaBasla();
                break;
            case OyunDurumu.Dusunme when oyun.goCevap[0].LocalScale.X > 0.99f:
                oyun.DurButon();
                break;
            case OyunDurumu.CevapGirisi:
                string letter = Oyun.sKelime.Substring(Oyun.seciliHarf, 1);
                oyun.goPetek.First(cell => cell.Interactable && cell.GetInChildren<Label>().Text == letter).Get<Petek>().PetekButon();
                break;
            case OyunDurumu.OyunBittiEkrani:
                GamesFinished++;
                oyun.DestekButon(Oyun.RateNever);
                oyun.OyunaBasla();
                break;
        }
    }
}
