using Zembrio.Platform;

namespace Zembrio.Scene;

/// <summary>The words in which the screens are written. Places are centres, with the screen's centre at 0, 0 and y up.</summary>
public static class Ui
{
    /// <summary>The width of whatever reaches from margin to margin.</summary>
    public const float ContentWidth = 508;

    /// <summary>The strip at the bottom that every screen leaves to the banner.</summary>
    public const float BannerHeight = 60;

    public static readonly Box WholeScreen = new(Camera.DesignWidth, Camera.DesignHeight);

    private const float LineBox = 1.4f;

    public static SceneObject Group(params IEnumerable<SceneObject> children) => new SceneObject().Add(children);

    public static SceneObject Image(Art art) => new SceneObject().With(new Picture(art));

    public static SceneObject Fill(Shape shape, Color color) => Image(new(new Layer(shape, color)));

    public static SceneObject Card(float width, float height) => Fill(new Box(width, height, 20), Palette.Dusk);

    public static SceneObject Icon(Art icon, Color color, float size) =>
        new SceneObject().With(new Picture(icon) { Tint = color }).Scaled(size / Icons.Size);

    /// <summary>An icon on a small hexagon of colour.</summary>
    public static SceneObject Emblem(Art icon, Color color, float radius) =>
        Fill(new Hexagon(radius), color).Add(Icon(icon, Palette.Night, radius * 1.1f));

    public static SceneObject Text(string text, TextStyle style, Color color, float width, float lines = 1, Align align = Align.Centre) =>
        new SceneObject().With(new Label(style, new(width, style.Size * LineBox * lines), align) { Text = text, Color = color });

    public static SceneObject LeftText(string text, TextStyle style, Color color, float width, float lines = 1) =>
        Text(text, style, color, width, lines, Align.Left);

    /// <summary>A page that hides everything behind it and takes its presses.</summary>
    public static SceneObject Page() => Fill(WholeScreen, Palette.Night).With(new Panel(WholeScreen));

    /// <summary>A card in the middle of a dimmed screen, which takes every press.</summary>
    public static SceneObject Dialog(float height) =>
        Fill(WholeScreen, Palette.Midnight with { A = 215 }).With(new Panel(WholeScreen)).Add(Card(468, height));

    extension(SceneObject sceneObject)
    {
        public SceneObject At(float x, float y)
        {
            sceneObject.LocalPosition = new(x, y, 0);
            return sceneObject;
        }

        public SceneObject Scaled(float scale)
        {
            sceneObject.LocalScale = new(scale, scale, 1);
            return sceneObject;
        }

        public SceneObject Hidden()
        {
            sceneObject.Active = false;
            return sceneObject;
        }

        public SceneObject Bind(out SceneObject field) => field = sceneObject;

        public SceneObject Bind(out Label field)
        {
            field = sceneObject.GetInChildren<Label>();
            return sceneObject;
        }
    }
}
