using Zembrio.Platform;
using Zembrio.Scene;
using static Zembrio.Scene.Ui;

namespace Zembrio.Desktop.Ads;

/// <summary>A full-screen advertisement for a game: a still picture, or a film when it is posed frame by frame.</summary>
internal sealed class Poster
{
    private const float OrbitRadius = 158;

    private readonly SceneObject emblem;
    private readonly SceneObject[] satellites;

    public Poster(PromotedGame game, float height, Action clicked)
    {
        var card = new Box(ContentWidth, height, 28);
        emblem = Emblem(game.Icon, game.Color, 104);
        satellites = [.. Enumerable.Range(0, 12).Select(index =>
            index % 2 == 0 ? Fill(new Hexagon(17), game.Color) : Fill(new Hexagon(11), Palette.Honey))];
        Page = Ui.Page().Add(
            LeftText("Reklam", TypeScale.Strong, Palette.Mist, 200).At(-250, 436),
            Fill(card, Palette.Dusk).With(new Button(card, clicked)).At(0, 396 - height / 2).Add(
                Group([.. satellites, emblem]).At(0, 106),
                Text(game.Name, TypeScale.Display, Color.White, 460).At(0, -126),
                Text(game.Tagline, TypeScale.Body, Palette.Mist, 460).At(0, -190),
                Fill(new Box(240, 52, 26), game.Color).At(0, -254).Add(Text("Mağazada gör", TypeScale.Strong, Palette.Night, 220))));
        Pose(seconds: 0);
    }

    public SceneObject Page { get; }

    public void Pose(float seconds)
    {
        emblem.At(0, 10 * MathF.Sin(seconds * 5)).Rotation = 7 * MathF.Sin(seconds * 2.5f);
        for (int index = 0; index < satellites.Length; index++)
        {
            var (sin, cos) = MathF.SinCos(index * MathF.Tau / satellites.Length + seconds * 0.8f);
            satellites[index].At(sin * OrbitRadius, cos * OrbitRadius).Scaled(1 + 0.25f * MathF.Sin(seconds * 4 + index * MathF.Tau / 6));
        }
    }
}
