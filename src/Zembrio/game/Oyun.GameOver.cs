/*
 * Closes a game by comparing its score with the record of the mode played, then starts the slide
 * to the game-over panel. A new record is kept, stored and rewarded with one joker of each kind,
 * within the limit for earned jokers.
 */
namespace Zembrio.Game;

public sealed partial class Oyun
{
    /// <summary>
    /// Lets the rest of the code ignore which mode is running. Setting it changes only the fields
    /// in memory; storing is a separate call.
    /// </summary>
    private Record ModeRecord
    {
        get => Mode == GameMode.Fast ? new(rekorHizli, rekorSureHizli) : new(rekorNormal, rekorSureNormal);
        set
        {
            if (Mode == GameMode.Fast)
            {
                (rekorHizli, rekorSureHizli) = value;
            }
            else
            {
                (rekorNormal, rekorSureNormal) = value;
            }
        }
    }

    private void OyunBittiHazirlik()
    {
        asTahmin.Stop();
        var record = ModeRecord;
        // On equal scores more time left wins: 3000 points with 50 seconds left beat 3000 with 41.
        if (iPuan > record.Score || (iPuan == record.Score && fSure > record.Seconds))
        {
            CelebrateRecord();
        }
        else
        {
            // Running out of time, or not getting past the mode's default record, gets the
            // time-out sound.
            PlayEffect(fSure <= 0 || iPuan <= Mode.DefaultRecord.Score ? asSureBitti : asOyunBitti);
        }

        oyunDurumu = OyunDurumu.OyunBittiGecis;
    }

    private void CelebrateRecord()
    {
        // Must come before SetRecord, which reads the new values back through ModeRecord.
        ModeRecord = new(iPuan, (int)fSure);
        DegistirArttir();
        EarnHelpJoker();
        Host.Preferences.SetRecord(Mode, ModeRecord);
        PlayEffect(asOyunBitti);
        goKupa.Active = true;
    }

    private void RestOnGameOver()
    {
        ShowFinalScore();
        bekleSay = 0;
    }

    private void ShowFinalScore()
    {
        tmObPuan.Text = Texts.Number(iPuan);
        tmObSure.Text = ClockText;
    }

    private void ShowModeRecord() =>
        tmObRekorSure.Text = $"{Texts.Number(ModeRecord.Score)}\n{Texts.Time(ModeRecord.Seconds)}";
}
