/*
 * Builds one Skia path for each layer of an art in the constructor, and paints them in layer order
 * on each Draw. The two arrays run in parallel: the geometry comes from paths, the colour and
 * stroke from layers. Heights grow downwards here, which is why a layer's vertical offset is
 * negated.
 */
using SkiaSharp;
using Zembrio.Platform;

namespace Zembrio.Desktop.Drawing;

/// <summary>An art's layers as paths.</summary>
internal sealed class Sketch : Drawable
{
    private readonly IReadOnlyList<Layer> layers;
    private readonly SKPath[] paths;

    public Sketch(Art art)
    {
        layers = art.Layers;
        paths = new SKPath[layers.Count];
        for (int i = 0; i < paths.Length; i++)
        {
            var layer = layers[i];
            paths[i] = Trace(layer.Shape);
            paths[i].Transform(SKMatrix.CreateTranslation(layer.Offset.X, -layer.Offset.Y));
            // A stroke is centred on its path, so half of it lies outside: a stroke of 4 adds 2 on
            // every side.
            var bounds = SKRect.Inflate(paths[i].Bounds, layer.Stroke / 2, layer.Stroke / 2);
            // The first layer sets the bounds outright, so that the union covers nothing but
            // layers.
            Bounds = i == 0 ? bounds : SKRect.Union(Bounds, bounds);
        }
    }

    public override void Draw(SKCanvas canvas, SKPaint paint, Color tint)
    {
        for (int i = 0; i < paths.Length; i++)
        {
            // The paint is shared between layers, so all three settings are written each time, or
            // a stroke would carry over to a filled layer.
            paint.Color = layers[i].Color.Times(tint).ToSkia();
            paint.IsStroke = layers[i].Stroke > 0;
            paint.StrokeWidth = layers[i].Stroke;
            canvas.DrawPath(paths[i], paint);
        }
    }

    private static SKPath Trace(Shape shape) => shape switch
    {
        Box box => Trace(box),
        Hexagon hexagon => Trace(hexagon),
        Figure figure => SKPath.ParseSvgPathData(figure.PathData),
        _ => throw new ArgumentOutOfRangeException(nameof(shape)),
    };

    private static SKPath Trace(Box box)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(SKRect.Create(-box.Width / 2, -box.Height / 2, box.Width, box.Height), box.Corner, box.Corner);
        return path.Detach();
    }

    private static SKPath Trace(Hexagon hexagon)
    {
        // How much of each side goes into the rounded corner.
        const float Rounding = 0.12f;

        using var path = new SKPathBuilder();
        // Starts 12% along the side from corner 0 to corner 5. Each turn bends round one corner
        // and runs straight to just before the next, so the sixth line ends at the start.
        path.MoveTo(Along(0, -1));
        for (int corner = 0; corner < 6; corner++)
        {
            path.QuadTo(Corner(corner), Along(corner, corner + 1));
            path.LineTo(Along(corner + 1, corner));
        }

        path.Close();
        return path.Detach();

        SKPoint Corner(int index)
        {
            // Adding 6 turns index -1 into 5, and the remainder turns 6 into 0. Corner 0 is at the
            // top, (0, -Radius), and the others follow clockwise.
            var (sin, cos) = MathF.SinCos((index + 6) % 6 * MathF.Tau / 6);
            return new(sin * hexagon.Radius, -cos * hexagon.Radius);
        }

        SKPoint Along(int from, int toward)
        {
            var (start, side) = (Corner(from), Corner(toward) - Corner(from));
            return new(start.X + side.X * Rounding, start.Y + side.Y * Rounding);
        }
    }
}
