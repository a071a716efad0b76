using System.Numerics;

namespace Zembrio.Platform;

/// <summary>One coloured shape of a drawing: filled, or outlined when it has a <c>Stroke</c> width.</summary>
public sealed record Layer(Shape Shape, Color Color, float Stroke = 0, Vector2 Offset = default);

/// <summary>A drawing, its layers from back to front. It never changes, so a painter may keep what it makes of it.</summary>
public sealed class Art(params Layer[] layers)
{
    public IReadOnlyList<Layer> Layers { get; } = layers;
}

public sealed class Picture(Art art) : Component
{
    public Art Art { get; set; } = art;

    /// <summary>Multiplies every colour of the art.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool FlipY { get; set; }
}
