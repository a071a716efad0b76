namespace Zembrio.Game;

/// <summary>The game state. Button handlers set it, and the next fixed step acts on it.</summary>
public enum OyunDurumu
{
    /// <summary>A running game is left: its panels slide out, then the menu slides in.</summary>
    OyundanMenuye = 0,

    Menu = 1,

    /// <summary>The menu slides out, then the game panels slide in.</summary>
    MenudenOyuna = 2,

    /// <summary>The next word is drawn (one step).</summary>
    KelimeHazirla = 9,

    /// <summary>The player reads the clue while the game clock runs.</summary>
    Dusunme = 10,

    /// <summary>The clock was stopped: the cells become usable (one step).</summary>
    DurHazirlik = 11,

    /// <summary>The player spells the answer while the gauge runs down.</summary>
    CevapGirisi = 12,

    /// <summary>The full answer is judged letter by letter.</summary>
    CevapKontrol = 13,

    CevapDogru = 14,

    CevapYanlis = 15,

    /// <summary>The word and its score are shown.</summary>
    KelimeSonu = 16,

    /// <summary>The game panels slide out, then the game-over panel slides in.</summary>
    OyunBittiGecis = 20,

    OyunBittiEkrani = 21,

    /// <summary>Play again: the game-over panel slides out, then the game panels slide in.</summary>
    OyunBittidenOyuna = 22,

    /// <summary>The game-over panel slides out, then the menu slides in.</summary>
    OyunBittidenMenuye = 23,
}
