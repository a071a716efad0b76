/*
 * Holds the sounds, labels and scene objects that the game logic drives. The references start as
 * null and the two arrays empty, so all must be bound before start-up: BindLetterLabels reads
 * CellCount cells and SlotCount slots by index. One index joins goPetek, txPetek and sPetek, and
 * another goCevap, txCevap and sCevap.
 */
using Zembrio.Platform;

namespace Zembrio.Game;

// What the scene gives the controller. Each screen binds its own share before the engine starts.
public sealed partial class Oyun
{
    /// <summary>
    /// asTahmin is the hurry sound, which KeepHurryTicking starts again whenever it has run out,
    /// until game over or an empty gauge stops it.
    /// </summary>
    public IAudioSource asMuzik = null!, asHarf = null!, asTahmin = null!, asDogru = null!, asYanlis = null!;
    public IAudioSource asPas = null!, asDur = null!, asSureBitti = null!, asOyunBitti = null!, asAlkis = null!;

    // The menu.
    public SceneObject goMenu = null!, goBilgiPanel = null!, goDegistirKazanBtn = null!;
    public SceneObject goOynRek = null!, goTanitim1 = null!, goTanitim2 = null!, goTanitim3 = null!;
    public SceneObject goSesKapali = null!, goMuzikKapali = null!, goCarkB = null!, goCarkK = null!;
    public Label tmNormalRekor = null!, tmNormalKSure = null!, tmHizliRekor = null!, tmHizliKSure = null!;
    public Label txInternet = null!, txUretim = null!;
    public Label txMenuYardimSay = null!, txMenuYardimSure = null!, txMenuDegistirSay = null!;

    // The game screen.
    public SceneObject goOyun = null!, goOyun_Ust = null!, goOyun_Alt = null!;
    public SceneObject goOyunSesKapali = null!, goOyunMuzikKapali = null!;
    public SceneObject goBegeni = null!, goImlec = null!, goIbre = null!;
    /// <summary>
    /// goDegistir and goBedavaDegistir take turns: each refresh shows exactly one of them.
    /// </summary>
    public SceneObject goDegistir = null!, goBedavaDegistir = null!, goYardim = null!;
    public SceneObject goDur = null!, goSil = null!, goPas = null!, goHarfAl = null!;
    public SceneObject[] goPetek = [], goCevap = [];
    public Label txAciklama = null!, txGeriSay = null!, txPuan = null!, txKelimePuan = null!;
    public Label txYardim = null!, txDegistir = null!, txYardimSure = null!;

    // Game over.
    public SceneObject goOyunBitti = null!, goKupa = null!, goDestek = null!;
    /// <summary>
    /// tmObRekorSure shows both the record score and its time, on two lines.
    /// </summary>
    public Label tmObPuan = null!, tmObSure = null!, tmObRekorSure = null!;

    // Looked up once, so that the board refresh never searches the scene.
    private readonly Label[] txPetek = new Label[CellCount];
    private readonly Label[] txCevap = new Label[SlotCount];
}
