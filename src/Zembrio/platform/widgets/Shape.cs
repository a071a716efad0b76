using System.Numerics;

namespace Zembrio.Platform;

public abstract record Shape;

/// <summary>Any figure, as SVG path data; its y points down, as SVG's does.</summary>
public sealed record Figure(string PathData) : Shape;

/// <summary>A shape, centred on the origin, that can also be pressed.</summary>
public abstract record Area : Shape
{
    public abstract bool Contains(Vector2 point);
}

public sealed record Box(float Width, float Height, float Corner = 0) : Area
{
    public static Box Disc(float diameter) => new(diameter, diameter, diameter / 2);

    public override bool Contains(Vector2 point) => MathF.Abs(point.X) <= Width / 2 && MathF.Abs(point.Y) <= Height / 2;
}

/// <summary>A regular hexagon standing on a corner; <c>Radius</c> reaches from its centre to a corner.</summary>
public sealed record Hexagon(float Radius) : Area
{
    public float Width => Radius * MathF.Sqrt(3);

    public override bool Contains(Vector2 point) =>
        MathF.Abs(point.X) <= Width / 2 && MathF.Abs(point.Y) <= Radius - MathF.Abs(point.X) / MathF.Sqrt(3);
}
