namespace Zembrio.Game;

// Each handler tests the state itself: a button's flag is a step old, and several presses can share a step.
public sealed partial class Oyun
{
    private const int MaxEarnedJokers = 99;

    private static bool CanChange => iDegistir >= 1 && QuestionOpen;

    private bool CanHelp => !yardimBasildiMi && iYardim >= 1 && QuestionOpen;

    /// <summary>Fills a random empty slot with its letter, at that letter's share of the question's value.</summary>
    public void HarfAlButon()
    {
        if (oyunDurumu != OyunDurumu.Dusunme || bekleSay != 0 || !sCevap.Take(AnswerLength).Contains(""))
        {
            return;
        }

        PlayEffect(asHarf);
        ShowPress(goHarfAl);
        int slot = RandomEmptySlot();
        sCevap[slot] = LetterAt(slot);
        goCevap[slot].Mark = verilenHarfRengi;
        goCevap[slot].LocalScale = new(0.5f, 0.5f, 1);
        SetQuestionValue(iKelimePuan - PointsPerLetter);
        if (JoinedAnswer == sKelime)
        {
            oyunDurumu = OyunDurumu.CevapDogru;
            seciliHarf = 0;
        }
    }

    /// <summary>Spends a change joker on another word of the same length.</summary>
    public void DegistirButon()
    {
        if (!CanChange)
        {
            return;
        }

        ShowPress(goDegistir);
        oyunDurumu = OyunDurumu.KelimeHazirla;
        SetChangeJokers(iDegistir - 1);
        PreloadVideoWhenLowOnJokers();
    }

    /// <summary>Spends a help joker to eliminate the cells whose letters are not in the word.</summary>
    public void YardimButon()
    {
        if (!CanHelp)
        {
            return;
        }

        for (int cell = 0; cell < CellCount; cell++)
        {
            if (!sKelime.Contains(sPetek[cell], StringComparison.Ordinal))
            {
                goPetek[cell].Interactable = false;
                goPetek[cell].Mark = elenmisHarfRengi;
            }
        }

        ShowPress(goYardim);
        SetHelpJokers(iYardim - 1);
        txYardim.Text = Texts.Number(iYardim);
        yardimBasildiMi = true;
        _reklam.GecisReklamGoster(hemenMi: false);
    }

    /// <summary>Grants a change joker, in any state.</summary>
    public void DegistirArttir()
    {
        SetChangeJokers(OneMore(iDegistir));
        txMenuDegistirSay.Text = txDegistir.Text;
    }

    private static int OneMore(int jokers) => jokers < MaxEarnedJokers ? jokers + 1 : jokers;

    private void EarnHelpJoker() => SetHelpJokers(OneMore(iYardim));

    private void SetChangeJokers(int count)
    {
        iDegistir = count;
        Host.Preferences.SetCounter(Stored.ChangeJokers, count);
        txDegistir.Text = Texts.Number(count);
    }

    private void SetHelpJokers(int count)
    {
        iYardim = count;
        Host.Preferences.SetCounter(Stored.HelpJokers, count);
    }

    private void ShowHelpJokers() => txMenuYardimSay.Text = txYardim.Text = Texts.Number(iYardim);

    private int RandomEmptySlot()
    {
        int slot = Host.Random.Below(AnswerLength);
        while (sCevap[slot] != "")
        {
            slot = Host.Random.Below(AnswerLength);
            Host.Log.Write(Texts.Number(slot));
        }

        return slot;
    }
}
