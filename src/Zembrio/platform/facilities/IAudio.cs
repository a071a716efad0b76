namespace Zembrio.Platform;

public enum Sound
{
    /// <summary>The only sound that loops.</summary>
    Music,
    Letter,
    HurryTick,
    Right,
    Wrong,
    Pass,
    Stop,
    TimeUp,
    GameOver,
    Applause,
}

public interface IAudio
{
    /// <summary>The one source that plays <paramref name="sound"/>.</summary>
    IAudioSource Source(Sound sound);
}

public interface IAudioSource
{
    bool IsPlaying { get; }

    /// <summary>From 0 to 1; 1 until it is set.</summary>
    float Volume { get; set; }

    /// <summary>Plays the sound from its beginning, also when it is already playing.</summary>
    void Play();

    void Stop();
}
