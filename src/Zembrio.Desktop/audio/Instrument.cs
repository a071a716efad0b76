namespace Zembrio.Desktop.Audio;

/// <summary>One sine wave in a note: a multiple of its pitch, which falls to a third in <c>Decay</c> seconds.</summary>
internal readonly record struct Overtone(double Ratio, double Level, double Decay);

/// <summary>Something struck or plucked: overtones that swell for <c>Attack</c> seconds and then die away.</summary>
internal sealed record Instrument(double Attack, Overtone[] Overtones)
{
    /// <summary>A marimba's bars are carved to ring two octaves above their note.</summary>
    public static readonly Instrument Marimba = new(0.003, [new(1, 1, 0.36), new(4, 0.24, 0.08), new(9.9, 0.05, 0.025)]);

    /// <summary>The Turkish zither. A note has several strings, never quite in tune, which makes it shimmer.</summary>
    public static readonly Instrument Kanun = new(
        0.002,
        [
            new(1, 0.6, 0.55), new(1.002, 0.25, 0.5), new(2, 0.36, 0.36), new(2.005, 0.14, 0.3), new(3.003, 0.26, 0.22),
            new(4.006, 0.13, 0.15), new(5.012, 0.07, 0.1), new(6.02, 0.04, 0.07), new(8.04, 0.02, 0.04),
        ]);

    /// <summary>The Turkish lute, plucked softly.</summary>
    public static readonly Instrument Oud = new(
        0.004,
        [new(1, 1, 0.45), new(2.001, 0.5, 0.28), new(3.003, 0.25, 0.16), new(4.006, 0.1, 0.1), new(6.02, 0.04, 0.05)]);

    /// <summary>Its overtones carry the line on speakers too small for the note itself.</summary>
    public static readonly Instrument Bass = new(
        0.008, [new(1, 1, 0.6), new(2, 0.55, 0.4), new(3, 0.22, 0.22), new(4, 0.08, 0.12)]);

    public static readonly Instrument Chime = new(
        0.002, [new(1, 1, 0.3), new(2, 0.2, 0.16), new(2.76, 0.12, 0.08), new(5.4, 0.04, 0.03)]);

    /// <summary>Odd overtones only, as in a clarinet.</summary>
    public static readonly Instrument Reed = new(
        0.012, [new(1, 1, 0.5), new(1.008, 0.4, 0.5), new(3, 0.5, 0.35), new(5, 0.22, 0.22), new(7, 0.08, 0.15)]);

    public static readonly Instrument WoodBlock = new(
        0.001, [new(1, 1, 0.028), new(1.58, 0.35, 0.014), new(2.57, 0.2, 0.008)]);

    public static readonly Instrument Drum = new(0.003, [new(1, 1, 0.09), new(1.59, 0.4, 0.05), new(2.3, 0.2, 0.03)]);

    public static readonly Instrument Gong = new(
        0.012,
        [new(1, 1, 0.7), new(2, 0.6, 0.6), new(2.015, 0.3, 0.6), new(2.98, 0.3, 0.45), new(4.16, 0.15, 0.3), new(5.43, 0.08, 0.2)]);
}
