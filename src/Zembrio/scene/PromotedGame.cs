using Zembrio.Platform;
using static Zembrio.Scene.Ui;

namespace Zembrio.Scene;

/// <summary>One of our other games, as the menu and the advertisements present it.</summary>
public sealed record PromotedGame(string Key, string Name, string Tagline, Art Icon, Color Color)
{
    public const float InvitationX = 190;

    public static readonly IReadOnlyList<PromotedGame> All =
    [
        new("velkor", "Velkor", "Yeni bir maceraya yelken aç", Icons.Sail, Palette.Sky),
        new("trampu", "Trampu", "Molalarına neşe kat", Icons.Bounce, Palette.Mint),
        new("sidrevo", "Sidrevo", "Zihnini parlatmaya var mısın?", Icons.Gem, Palette.Lilac),
    ];

    /// <summary>The emblem, the name, the tagline and an invitation, in a line as wide as the content.</summary>
    public SceneObject Strip(string heading) => Group(
        Emblem(Icon, Color, 25).At(-218, 0),
        LeftText($"{Name} · {heading}", TypeScale.Caption, Color, 300).At(-182, 11),
        LeftText(Tagline, TypeScale.Note, Color.White, 300).At(-182, -11),
        Fill(new Box(100, 36, 18), Color).At(InvitationX, 0).Add(Text("Göz at", TypeScale.Caption, Palette.Night, 90)));
}
