/*
 * Starts a question by replacing the class-wide word, answer row and board in one go. DrawRow must
 * run before ScatterLetters, which builds the cell letters from the sKelime it sets. AskNextWord
 * switches to Dusunme only after KelimeYenile has finished the layout.
 */
using Zembrio.WordBank;

namespace Zembrio.Game;

public sealed partial class Oyun
{
    /// <summary>The alphabet in the order in which its letters fill the spare cells.</summary>
    private const string sDolguHarfleri = "AEİRLIDKNMYUSTBOÜŞZGHÇĞCVPÖFJ";

    private readonly RowPicker rowPicker = new();

    /// <summary>Draws a word of the current length and lays out the board for it.</summary>
    public void KelimeYenile()
    {
        PlayEffect(asHarf);
        yardimBasildiMi = false;
        EmptyAnswerRow();
        goBegeni.Active = false;
        DrawRow();
        seciliHarf = 0;
        // The length is truncated first, so an fHarfSay of 4.5 gives 4 letters and 400 points.
        SetQuestionValue(AnswerLength * PointsPerLetter);
        FillGauge();
        ScatterLetters();
        ResetBoard();
        StartRefresh();
        Host.Log.Write(sKelime);
        PreloadVideoWhenLowOnJokers();
    }

    private void AskNextWord()
    {
        fSayac = 0;
        KelimeYenile();
        oyunDurumu = OyunDurumu.Dusunme;
        bekleSay = 0;
    }

    private void DrawRow()
    {
        string key = RecentList.Key(AnswerLength);
        // Each answer length has its own list; with nothing stored, it starts by naming row 0.
        var sCikanlar = new RecentList(Host.Preferences.GetString(key, RecentList.Default));
        (kelimeNo, sKelime) = rowPicker.Draw(AnswerLength, sCikanlar, Host.Random);
        sCikanlar = sCikanlar.Append(kelimeNo);
        Host.Preferences.SetString(key, sCikanlar.Markers);
        Host.Log.Write($"{key} : {sCikanlar.Markers}");
        txAciklama.Text = sAciklama = Soru.bank[kelimeNo, Soru.aciklama] + ".";
    }

    private void SetQuestionValue(int points)
    {
        iKelimePuan = points;
        txKelimePuan.Text = Texts.Number(points);
    }

    private void ScatterLetters()
    {
        // The answer comes first, repeated letters included, so the cut to 18 can't lose any of
        // it. KALE is followed by 14 fillers: İ, R, I, D and so on.
        string pool = sKelime + string.Concat(sDolguHarfleri.Where(letter => !sKelime.Contains(letter)));
        sPetek = Blanks(CellCount);
        int cell = Host.Random.Below(CellCount);
        foreach (char letter in pool[..CellCount])
        {
            // Ends because there are as many letters as cells, so one is still blank for each
            // letter.
            while (sPetek[cell] != "")
            {
                cell = Host.Random.Below(CellCount);
            }

            sPetek[cell] = letter.ToString();
        }
    }

    /// <summary>Leaves the cells and slots blank and small; the board refresh grows them back.</summary>
    private void ResetBoard()
    {
        foreach (var cell in goPetek)
        {
            cell.Interactable = false;
            cell.LocalScale = new(0.4f, 0.4f, 1);
            cell.Mark = beyazRenk;
        }

        foreach (var slot in goCevap)
        {
            // Clears verilenHarfRengi, which would make CevapButon ignore taps on the slot.
            slot.Mark = beyazRenk;
            slot.LocalScale = new(0.5f, 0.5f, 1);
        }
    }
}
