using Zembrio.Platform;

namespace Zembrio.Desktop.Audio;

/// <summary>The game's sound sources, heard through the system's default device when there is one.</summary>
internal sealed class DesktopAudio : IAudio, IDisposable
{
    private readonly SoundSource[] sources = SoundSource.ForEverySound(TimeProvider.System);
    private readonly Thread starter;
    private Speaker? speaker;

    private DesktopAudio(IDeveloperLog log)
    {
        starter = new Thread(() => Start(log)) { Name = "Audio start-up", IsBackground = true };
    }

    /// <summary>Returns at once. The sources work from the start, and are heard as soon as the device is ready.</summary>
    public static DesktopAudio Open(IDeveloperLog log)
    {
        var audio = new DesktopAudio(log);
        audio.starter.Start();
        return audio;
    }

    public IAudioSource Source(Sound sound) => sources[(int)sound];

    public void Dispose()
    {
        // SDL must not be shut down under a device that is still opening.
        starter.Join();
        speaker?.Dispose();
    }

    private void Start(IDeveloperLog log)
    {
        speaker = Speaker.Open(log);
        if (speaker is null)
        {
            return;
        }

        var voices = Array.ConvertAll(sources, source => new Voice(source));
        speaker.Play(new Mixer(voices));

        // The music takes longest to make, and the letter sound of the first moment must not wait for it.
        foreach (var sound in Enum.GetValues<Sound>().OrderBy(sound => sound == Sound.Music))
        {
            voices[(int)sound].Load(Recipe.Of(sound).Render());
        }
    }
}
