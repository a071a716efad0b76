using System.Numerics;
using Zembrio.Game;
using Zembrio.Platform;
using Zembrio.Scene;
using Zembrio.WordBank;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Zembrio.Tests;

/// <summary>
/// Plays the real scene by clicking where things are. Each player starts a fresh run of the game, whose state is
/// class-wide: that is why tests run one at a time.
/// </summary>
internal class Player
{
    public static readonly string[,] FreshBank = Soru.SinifHazirlik();

    public Player(Device? device = null, Func<Facilities, Facilities>? replace = null)
    {
        Oyun.SinifHazirlik();
        Array.Copy(FreshBank, Soru.bank, FreshBank.Length);
        Device = device ?? new();
        var facilities = Device.Facilities(Ads);
        Engine = GameScene.Start(replace?.Invoke(facilities) ?? facilities, new(540, 960));
        Game = Engine.Find<Oyun>();
    }

    public Device Device { get; }

    public FakeAdvertising Ads { get; } = new();

    public Engine Engine { get; }

    public Oyun Game { get; }

    public OyunDurumu State => Oyun.oyunDurumu;

    public string Answer => Oyun.sKelime;

    /// <summary>The answer row as it is shown, with a dot for an empty slot.</summary>
    public string Row => string.Concat(Game.goCevap.Where(slot => slot.Active).Select(slot => LetterOn(slot) is [not ' ' and var letter] ? letter : '.'));

    public IEnumerable<SceneObject> UsableCells => Game.goPetek.Where(cell => cell.Interactable);

    public static Player InFastGame(Device? device = null)
    {
        var player = new Player(device);
        player.Start("Hızlı oyun");
        return player;
    }

    public static string LetterOn(SceneObject cellOrSlot) => cellOrSlot.GetInChildren<Label>().Text;

    /// <summary>Everything shown, from back to front, with the pixel at which it stands.</summary>
    public IEnumerable<(SceneObject Object, Vector2 Pixel)> Shown() => Shown(Engine.Root, Engine.Camera.ToScreen(Engine.ScreenSize));

    public bool Sees(string text) => Shown().Any(shown => shown.Object.Find<Label>()?.Text == text);

    public Vector2 PixelOf(SceneObject target) => Shown().Single(shown => shown.Object == target).Pixel;

    public Vector2 PixelOf(string text) => Shown().Last(shown => shown.Object.Find<Label>()?.Text == text).Pixel;

    /// <summary>Clicks without letting a step pass.</summary>
    public void Click(string text) => Engine.Press(PixelOf(text));

    public void Click(SceneObject target) => Engine.Press(PixelOf(target));

    /// <summary>Clicks, and lets the game answer.</summary>
    public void Tap(string text)
    {
        Click(text);
        Step(2);
    }

    public SceneObject Tap(SceneObject target)
    {
        Click(target);
        Step(2);
        return target;
    }

    public SceneObject TapLetter(char letter) => Tap(CellWith(letter));

    public SceneObject TapFiller() => Tap(UsableCells.First(cell => !Answer.Contains(LetterOn(cell)[0])));

    public void TapSlot(int slot) => Tap(Game.goCevap[slot]);

    public SceneObject CellWith(char letter) => UsableCells.First(cell => LetterOn(cell)[0] == letter);

    public void Step(int steps = 1)
    {
        for (int step = 0; step < steps; step++)
        {
            Device.Audio.Now += Engine.StepLength;
            Frame(Engine.StepLength);
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds / Engine.StepLength.TotalSeconds));

    /// <summary>Returns the number of steps that it took.</summary>
    public int WaitFor(OyunDurumu state)
    {
        int steps = 0;
        for (; State != state; steps++)
        {
            Assert.True(steps < 20_000, $"Still in {State}, not in {state}.");
            Step();
        }

        return steps;
    }

    public void Start(string button)
    {
        Click(button);
        WaitFor(OyunDurumu.Dusunme);
        Wait(seconds: 1);
    }

    public void StopClock() => Tap("DUR");

    public void Spell(string letters)
    {
        foreach (char letter in letters)
        {
            TapLetter(letter);
        }
    }

    /// <summary>Waits out the result; false when it was the game's last.</summary>
    public bool NextQuestion()
    {
        WaitFor(OyunDurumu.KelimeSonu);
        while (State == OyunDurumu.KelimeSonu)
        {
            Step();
        }

        if (State == OyunDurumu.OyunBittiGecis)
        {
            return false;
        }

        Wait(seconds: 1);
        return true;
    }

    /// <summary>Answers the first questions and passes the rest, up to the moment that the game ends; returns their lengths.</summary>
    public List<int> PlayOut(int rightAnswers = int.MaxValue)
    {
        var lengths = new List<int>();
        do
        {
            lengths.Add(Answer.Length);
            if (lengths.Count <= rightAnswers)
            {
                StopClock();
                Spell(Answer);
            }
            else
            {
                Tap("Pas");
            }
        }
        while (NextQuestion());

        return lengths;
    }

    public void PlayToGameOverScreen(int rightAnswers = int.MaxValue)
    {
        PlayOut(rightAnswers);
        WaitFor(OyunDurumu.OyunBittiEkrani);
    }

    protected virtual void Frame(TimeSpan elapsed) => Engine.Frame(elapsed);

    private static IEnumerable<(SceneObject, Vector2)> Shown(SceneObject node, Matrix3x2 parentToScreen)
    {
        var toScreen = node.ToParent() * parentToScreen;
        return node.Active ? node.Children.SelectMany(child => Shown(child, toScreen)).Prepend((node, toScreen.Translation)) : [];
    }
}
