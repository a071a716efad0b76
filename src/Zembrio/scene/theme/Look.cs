using Zembrio.Platform;

namespace Zembrio.Scene;

/// <summary>A surface, and the ink that reads well on it.</summary>
public sealed record Look(Art Art, Color Ink)
{
    private const float Thickness = 4;

    /// <summary>Stands out from the screen: something to press.</summary>
    public static Look Raised(Area area, Color face)
    {
        var art = new Art(new(area, face.Shade(), Offset: new(0, -Thickness)), new(area, face));
        return new(art, IsLight(face) ? Palette.Night : Color.White);
    }

    /// <summary>Lies sunk in the screen: something empty, spent or out of use.</summary>
    public static Look Sunk(Area area) => new(new(new(area, Palette.Midnight), new(area, Palette.Dusk, Stroke: 2)), Palette.Haze);

    private static bool IsLight(Color color) => color.G > 140;
}
