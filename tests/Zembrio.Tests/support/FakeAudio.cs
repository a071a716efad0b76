using Zembrio.Platform;

namespace Zembrio.Tests;

/// <summary>Notes what is played. The music plays until it is stopped, any other sound for half a second.</summary>
internal sealed class FakeAudio : IAudio
{
    private readonly Dictionary<Sound, Speaker> sources = [];

    public List<Sound> Played { get; } = [];

    public TimeSpan Now { get; set; }

    public IAudioSource Source(Sound sound) => sources.TryGetValue(sound, out var source) ? source : sources[sound] = new(this, sound);

    private sealed class Speaker(FakeAudio audio, Sound sound) : IAudioSource
    {
        private TimeSpan end;

        public bool IsPlaying => audio.Now < end;

        public float Volume { get; set; } = 1;

        public void Play()
        {
            audio.Played.Add(sound);
            end = sound == Sound.Music ? TimeSpan.MaxValue : audio.Now + TimeSpan.FromSeconds(0.5);
        }

        public void Stop() => end = TimeSpan.Zero;
    }
}
