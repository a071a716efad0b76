using Zembrio.Platform;
using static Zembrio.Scene.Ui;

namespace Zembrio.Scene;

/// <summary>The kinds of button. Each shows an icon and says in words what it does.</summary>
public static class Buttons
{
    /// <summary>A raised surface, with whatever <paramref name="content"/> writes on it in the given ink.</summary>
    public static SceneObject Plain(Area area, Color face, Action onPress, Func<Color, SceneObject[]> content)
    {
        var look = Look.Raised(area, face);
        return Image(look.Art).With(new Button(area, onPress)).Add(content(look.Ink));
    }

    public static SceneObject Wide(Art icon, string text, Color face, Action onPress, float width = 420) =>
        Plain(new Box(width, 60, 18), face, onPress, ink =>
        [
            Icon(icon, ink, 28).At(36 - width / 2, 0),
            Text(text, TypeScale.Strong, ink, width - 100).At(14, 0),
        ]);

    /// <summary>The way out of a page that covers the game, at its very bottom.</summary>
    public static SceneObject Footer(Art icon, string text, Color face, Action onPress) =>
        Wide(icon, text, face, onPress, ContentWidth).At(0, -430);

    /// <summary>For the top bar.</summary>
    public static SceneObject Small(Art icon, string text, Action onPress) =>
        Plain(new Box(96, 42, 14), Palette.Dusk, onPress, ink =>
        [
            Icon(icon, ink, 22).At(-26, 0),
            Text(text, TypeScale.Caption, ink, 54).At(15, 0),
        ]);

    /// <summary>The icon above the words.</summary>
    public static SceneObject Tile(Art icon, string text, Box box, Color face, Action onPress) =>
        Plain(box, face, onPress, ink =>
        [
            Icon(icon, ink, 28).At(0, 12),
            Text(text, TypeScale.Caption, ink, box.Width - 8).At(0, -17),
        ]);

    /// <summary>A small button whose icon is struck through while <paramref name="off"/> is shown.</summary>
    public static SceneObject Toggle(Art icon, string text, Action onPress, out SceneObject off) =>
        Small(icon, text, onPress).Add(Image(Icons.StrikeThrough).At(-26, 0).Bind(out off));
}
