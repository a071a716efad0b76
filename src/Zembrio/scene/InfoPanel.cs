/*
 * Builds the help page, which starts hidden and lies over the menu. Build walks through Lessons in
 * order and moves a running y down the page, so the array's order is the order of reading. Nothing
 * measures the text: each lesson declares its own number of lines, and the layout trusts it.
 */
using Zembrio.Game;
using Zembrio.Platform;
using static Zembrio.Scene.Ui;

namespace Zembrio.Scene;

/// <summary>The whole game on one page.</summary>
internal static class InfoPanel
{
    /// <summary>
    /// The height reserved for a line of Words; a lesson that declares too few lines gets a box too
    /// low for its text, and the label shrinks it.
    /// </summary>
    private const float LineHeight = 20;

    /// <summary>
    /// The 40 minutes also stand in the menu's joker workshop, so change both texts together. The
    /// eight lessons with their 18 lines take 744 units, from 400 down to -344; a further one would
    /// run into the button at -376.
    /// </summary>
    private static readonly Lesson[] Lessons =
    [
        new(Icons.Pause, Palette.Coral, "Oku ve saati durdur", 3,
            "Cevabı bulunca DUR’a bas: saat durur, petek açılır. "
            + "Cevaplar 4 harften 10 harfe uzar; deyimler bitişik yazılır. Sorular ya da süre bitince oyun biter."),
        new(Icons.Cell, Palette.Honey, "Cevabı petekten yaz", 3,
            "Harflere sırayla dokun. Yanlış yazdığın harfe dokun ya da Sil’e bas. "
            + "Satır dolunca doğru harfler yeşil kalır, yanlışları yeniden denersin."),
        new(Icons.Hourglass, Palette.Honey, "Puanını koru", 3,
            "Her harf 100 puandır. Saat durunca cevap süresi çubuğu azalır; her deneme onu biraz daha kısaltır. "
            + "Çubuk biterse sorunun değeri puanından düşer."),
        new(Icons.Skip, Palette.Mist, "Pas", 2,
            "Saat işlerken pas geçmek bedavadır. Saati durdurup pas geçersen sorunun değeri puanından düşer."),
        new(Icons.Letter, Palette.Mint, "Harf al", 2,
            "Saat işlerken rastgele bir harfi açar. Sınırsızdır ama her harf sorunun değerini 100 puan azaltır."),
        new(Icons.Bulb, Palette.Mint, "Yardım jokeri", 1, "Cevapta olmayan harfleri petekten eler."),
        new(Icons.Swap, Palette.Mint, "Değiştir jokeri", 1, "Soruyu aynı uzunlukta başka bir soruyla değiştirir."),
        new(Icons.Star, Palette.Sky, "Joker kazan", 3,
            "Her rekorda ve internete bağlı oynadığın her 40 dakikada birer Yardım ve Değiştir jokeri kazanırsın. "
            + "İzlediğin her video da bir Değiştir jokeri verir."),
    ];

    public static SceneObject Build(Oyun oyun)
    {
        var page = Page().Add(
            LeftText("Nasıl oynanır?", TypeScale.Heading, Palette.Cream, 400).At(-254, 445),
            Buttons.Wide(Icons.Check, "Anladım", Palette.Honey, oyun.BilgiButon, width: 250).At(0, -376));
        float top = 400;
        foreach (var lesson in Lessons)
        {
            // A label's y is its centre, so the words go down by half their height: three lines
            // under a title at 400 are centred at 355 and end at 325.
            page.Add(
                Emblem(lesson.Icon, lesson.Color, 26).At(-231, top - 14),
                LeftText(lesson.Title, TypeScale.Strong, lesson.Color, 440).At(-192, top),
                LeftText(lesson.Words, TypeScale.Note, Color.White, 450, lesson.Lines).At(-192, top - 15 - lesson.Lines * LineHeight / 2));
            // Three lines move the next title from 400 to 292.
            top -= 48 + lesson.Lines * LineHeight;
        }

        return page.Hidden().Bind(out oyun.goBilgiPanel);
    }

    private sealed record Lesson(Art Icon, Color Color, string Title, int Lines, string Words);
}
