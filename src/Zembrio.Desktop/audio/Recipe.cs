using Zembrio.Platform;

namespace Zembrio.Desktop.Audio;

/// <summary>How a sound is made. Its length is known without making it.</summary>
/// <param name="Seconds">The length, echo included.</param>
/// <param name="Peak">The loudest sample, from 0 to 1; it sets the balance between the sounds.</param>
/// <param name="Echo">How much of the room is heard.</param>
/// <param name="Perform">Plays the notes.</param>
/// <param name="Loops">Whether the end runs on into the beginning.</param>
internal sealed record Recipe(double Seconds, float Peak, float Echo, Action<Track> Perform, bool Loops = false)
{
    public static Recipe Of(Sound sound) => sound switch
    {
        Sound.Music => new(Tune.Seconds, Peak: 0.5f, Echo: 0.3f, Tune.Perform, Loops: true),
        Sound.Letter => new(Seconds: 0.5, Peak: 0.22f, Echo: 0.2f, Effects.Letter),
        Sound.HurryTick => new(Seconds: 1, Peak: 0.35f, Echo: 0.08f, Effects.HurryTick),
        Sound.Right => new(Seconds: 1, Peak: 0.4f, Echo: 0.25f, Effects.Right),
        Sound.Wrong => new(Seconds: 0.7, Peak: 0.28f, Echo: 0.1f, Effects.Wrong),
        Sound.Pass => new(Seconds: 0.7, Peak: 0.3f, Echo: 0.2f, Effects.Pass),
        Sound.Stop => new(Seconds: 0.6, Peak: 0.45f, Echo: 0.15f, Effects.Stop),
        Sound.TimeUp => new(Seconds: 2.2, Peak: 0.45f, Echo: 0.3f, Effects.TimeUp),
        Sound.GameOver => new(Seconds: 2.2, Peak: 0.5f, Echo: 0.3f, Effects.GameOver),
        Sound.Applause => new(Seconds: 2.5, Peak: 0.5f, Echo: 0.5f, Effects.Applause),
        _ => throw new ArgumentOutOfRangeException(nameof(sound)),
    };

    public short[] Render()
    {
        var track = new Track(Seconds, Loops);
        Perform(track);
        return track.Finish(Echo, Peak);
    }
}
