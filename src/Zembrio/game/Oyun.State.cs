using Zembrio.Platform;
using Zembrio.Services;

namespace Zembrio.Game;

/// <summary>The game controller. Its class-wide state is shared with the cells and slots; times are in seconds.</summary>
public sealed partial class Oyun : SahneDavranisi
{
    public const int CellCount = 18;
    public const int SlotCount = 10;

    /// <summary>In <see cref="sCevap"/>: a slot emptied by a tap, whose cell has not been handed back yet.</summary>
    internal const string TakenOut = " ";

    /// <summary>In <see cref="iCevapVerenPetek"/>: no cell filled the slot.</summary>
    internal const int NoCell = -1;

    private const int FirstLength = 4;
    private const int PointsPerLetter = 100;

    // A picture's tint is the only record of these marks.
    public static readonly Color beyazRenk = new(255, 255, 255, 250);
    public static readonly Color verilenHarfRengi = new(125, 255, 125, 250);
    public static readonly Color yanlisHarfRengi = new(255, 125, 125, 250);
    public static readonly Color elenmisHarfRengi = new(254, 254, 254, 250);

    public static OyunDurumu oyunDurumu;

    /// <summary>How many more steps the board refresh runs.</summary>
    public static int petekGuncelleSay;

    /// <summary>The bank row of the current word.</summary>
    public static int kelimeNo;

    /// <summary>The cursor: the slot to fill next, or the slot being judged.</summary>
    public static int seciliHarf;

    /// <summary>The score, and the current question's value.</summary>
    public static int iPuan, iKelimePuan;

    /// <summary>The change and help jokers held.</summary>
    public static int iDegistir, iYardim;

    /// <summary>Online time since the player last did anything of note.</summary>
    public static float fSayac;

    /// <summary>The answer length, used truncated, and its growth per question, which also tells the mode.</summary>
    public static float fHarfSay, harfArti;

    /// <summary>The game clock.</summary>
    public static float fSure;

    /// <summary>The wait timer of the check and the result; exactly 0 while nothing waits.</summary>
    public static float bekleSay;

    /// <summary>The answer gauge, and its full value.</summary>
    public static float ibreSay, ibreBoyu;

    /// <summary>Production time since the last joker award.</summary>
    public static float fYardimUret;

    /// <summary>The clue as shown, and the answer.</summary>
    public static string sAciklama = "", sKelime = "";

    /// <summary>For each slot: its letter, "" or <see cref="TakenOut"/>.</summary>
    public static string[] sCevap = [];

    /// <summary>For each slot: the cell that filled it, or <see cref="NoCell"/>.</summary>
    public static int[] iCevapVerenPetek = [];

    public int rekorNormal, rekorHizli, rekorSureNormal, rekorSureHizli;

    /// <summary>Makes the next wrong answer clear without its wait.</summary>
    public bool cevapSilMi;

    public bool sesKapaliMi, muzikKapaliMi;

    /// <summary>The help joker was used on the current word.</summary>
    public bool yardimBasildiMi;

    /// <summary>The letter of each cell.</summary>
    public string[] sPetek = Blanks(CellCount);

    /// <summary>The last whole second of game time that has been handled.</summary>
    private int eskiTime;

    private AdmobReklam _reklam = null!;

    static Oyun() => SinifHazirlik();

    internal static int AnswerLength => (int)fHarfSay;

    /// <summary>Whether the clock has been stopped to answer, or the question has ended.</summary>
    internal static bool ClockStopped => oyunDurumu is >= OyunDurumu.CevapGirisi and <= OyunDurumu.KelimeSonu;

    internal static bool LeavingGameOver => oyunDurumu is OyunDurumu.OyunBittidenOyuna or OyunDurumu.OyunBittidenMenuye;

    private static GameMode Mode => harfArti == GameMode.Fast.LettersPerQuestion ? GameMode.Fast : GameMode.Normal;

    /// <summary>Whether the player is still working on the question, with the clock running or stopped.</summary>
    private static bool QuestionOpen => oyunDurumu is OyunDurumu.Dusunme or OyunDurumu.CevapGirisi;

    /// <summary>Gives the class-wide state the values of a fresh process.</summary>
    internal static void SinifHazirlik()
    {
        oyunDurumu = OyunDurumu.Dusunme;
        petekGuncelleSay = kelimeNo = seciliHarf = iPuan = iKelimePuan = 0;
        iDegistir = iYardim = 3;
        fSayac = bekleSay = fYardimUret = 0;
        fHarfSay = FirstLength;
        harfArti = GameMode.Normal.LettersPerQuestion;
        fSure = GameMode.Normal.ClockSeconds;
        ibreSay = ibreBoyu = FullGauge;
        sAciklama = sKelime = "";
        EmptyAnswerRow();
    }

    private static void EmptyAnswerRow()
    {
        sCevap = Blanks(SlotCount);
        iCevapVerenPetek = [.. Enumerable.Repeat(NoCell, SlotCount)];
    }

    private static string[] Blanks(int count) => [.. Enumerable.Repeat("", count)];
}
