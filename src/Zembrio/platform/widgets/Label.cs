using System.Numerics;

namespace Zembrio.Platform;

public enum Weight
{
    Regular,
    Heavy,
}

/// <summary>How the lines are set, and with that whether the object stands at the box's centre or at its left edge.</summary>
public enum Align
{
    Centre,
    Left,
}

public sealed record TextStyle(float Size, Weight Weight);

/// <summary>A text centred vertically in a box. It wraps at the box's width and shrinks until it fits.</summary>
public sealed class Label(TextStyle style, Vector2 size, Align align) : Component
{
    public TextStyle Style { get; } = style;

    public Vector2 Size { get; } = size;

    public Align Align { get; } = align;

    public string Text { get; set; } = "";

    public Color Color { get; set; }
}
