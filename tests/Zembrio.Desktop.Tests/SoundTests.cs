/*
 * Checks the rendered sounds and the mixer sample by sample, with no audio device. The recordings
 * are rendered once and shared, while xUnit creates a new instance for each test, so the clock,
 * sources and mixer start afresh. Time has two separate hands here: Advance moves the clock that
 * the sources go by, and Listen pulls blocks out of a mixer without moving that clock.
 */
using Zembrio.Desktop.Audio;
using Zembrio.Platform;

namespace Zembrio.Desktop.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// Recordings, sources and voices are indexed by a sound's numeric value, so the values of the
    /// enum must run from 0 without gaps.
    /// </summary>
    private static readonly Sound[] Sounds = Enum.GetValues<Sound>();
    private static readonly short[][] Recordings = [.. Sounds.Select(sound => Recipe.Of(sound).Render())];

    private readonly ManualClock clock = new();
    private readonly SoundSource[] sources;
    private readonly Mixer mixer;

    public SoundTests()
    {
        sources = SoundSource.ForEverySound(clock);
        mixer = new Mixer([.. Sounds.Select(sound => LoadedVoice(Source(sound), Recordings[(int)sound]))]);
    }

    [Fact]
    public void Without_a_device_a_sound_plays_for_its_length_and_the_music_until_stopped()
    {
        foreach (var sound in Sounds)
        {
            var source = Source(sound);
            Assert.False(source.IsPlaying);
            source.Play();
            // The restart at 0.3 seconds must begin the length anew. Just under a full length
            // later the sound still plays, which it would not if it were timed from the first
            // Play, and 0.002 seconds after that only the music goes on.
            clock.Advance(0.3);
            source.Play();

            clock.Advance(SecondsOf(sound) - 0.001);
            Assert.True(source.IsPlaying);
            clock.Advance(0.002);
            Assert.Equal(sound == Sound.Music, source.IsPlaying);

            source.Play();
            source.Stop();
            Assert.False(source.IsPlaying);
        }
    }

    [Fact]
    public void Every_effect_is_audible_and_begins_and_ends_in_silence()
    {
        Assert.All(Sounds.Except([Sound.Music]), sound =>
        {
            Source(sound).Play();
            // The extra 0.05 seconds let the effect finish, so that it does not run into the next
            // one, which is heard through the same mixer.
            float[] heard = Listen(mixer, SecondsOf(sound) + 0.05);

            Assert.InRange(heard.Max(), 0.15, 0.6);
            // The 0 stands for the silence before the sound, so this measures the step into its
            // first sample.
            Assert.InRange(SteepestStep([0, heard[0]]), 0, 0.001);
            // Covers the last 20 samples of the recording and all that was heard after it.
            Assert.InRange(heard[(Recordings[(int)sound].Length - 20)..].Max(Math.Abs), 0, 0.001);
        });
    }

    [Fact]
    public void Sources_add_up_each_at_its_volume()
    {
        Source(Sound.Right).Volume = 0.25f;
        Source(Sound.Right).Play();
        Source(Sound.Wrong).Play();

        float[] heard = Listen(mixer, seconds: 0.5);

        // Samples are 16-bit in a recording and fractions of full scale in the mixer, hence the
        // division. Both recordings must be at least as long as what was heard, or the index would
        // run out.
        Assert.All(heard, (sample, i) => Assert.Equal(
            (0.25 * Recordings[(int)Sound.Right][i] + Recordings[(int)Sound.Wrong][i]) / short.MaxValue, sample, 1e-5));
    }

    [Fact]
    public void All_ten_at_once_do_not_clip()
    {
        Array.ForEach(sources, source => source.Play());

        // The lower bound shows that the sources really add up, the upper one that the peak stays
        // below full scale, which is 1.
        Assert.InRange(Listen(mixer, seconds: 3).Max(Math.Abs), 0.7, 0.95);
    }

    [Fact]
    public void The_music_is_long_and_comes_round_without_a_click()
    {
        int seam = Recordings[(int)Sound.Music].Length;
        Source(Sound.Music).Play();

        float[] heard = Listen(mixer, SecondsOf(Sound.Music) + 1);

        Assert.True(SecondsOf(Sound.Music) >= 30);
        // Compares 8000 samples of the second pass with the same stretch of the first, leaving out
        // the first 1000 of each.
        Assert.Equal(heard[1000..9000], heard[(seam + 1000)..(seam + 9000)]);

        // A click is a sudden bend in the wave, however small the step.
        float Bend(int i) => Math.Abs(heard[i - 1] - 2 * heard[i] + heard[i + 1]);
        // The bends at seam - 1 and seam are the two that reach across the join. They may be at
        // most twice the largest bend found shortly before it, in samples that do not touch the
        // join.
        Assert.InRange(Math.Max(Bend(seam - 1), Bend(seam)), 0, 2 * Enumerable.Range(seam - 500, 490).Max(Bend));
    }

    [Fact]
    public void Starting_restarting_turning_down_and_stopping_never_jump()
    {
        // A slow ramp that starts high: any cut shows as a jump, and the level tells the position.
        short[] ramp = [.. Enumerable.Range(0, 8000).Select(i => (short)(8000 + i))];
        var source = new SoundSource(seconds: 0.25, loops: true, clock);
        var alone = new Mixer([LoadedVoice(source, ramp)]);
        List<float> heard = [0];
        float LevelAfter(Action change)
        {
            change();
            heard.AddRange(Listen(alone, seconds: 0.1));
            return heard[^1];
        }

        float level = LevelAfter(source.Play);
        Assert.True(level > 0.3);
        // Equal levels after equal listening mean that the second Play went back to the start of
        // the ramp.
        Assert.Equal(level, LevelAfter(source.Play));
        // At half volume the ramp runs from about 0.12 to 0.24, so a level above 0.2 shows that it
        // carried on from where it was.
        Assert.InRange(LevelAfter(() => source.Volume = 0.5f), 0.2, 0.25);
        Assert.Equal(0, LevelAfter(source.Stop));
        // Includes the joins between the changes and the step from the first silence. Starting at
        // once at 8000 of 32767 would be a jump of 0.24.
        Assert.InRange(SteepestStep(heard), 0, 0.005);
    }

    [Theory]
    [InlineData(0.2, true)]
    [InlineData(0.6, false)]
    public void A_sound_that_is_made_late_is_heard_unless_it_is_over(double secondsLate, bool audible)
    {
        var voice = new Voice(Source(Sound.Letter));
        var early = new Mixer([voice]);
        Source(Sound.Letter).Play();
        // The mixer has to meet the playing source while its voice is still empty. The samples
        // then arrive 0.2 seconds into the sound, or after 0.6 seconds, when it is already over.
        early.NextBlock();

        clock.Advance(secondsLate);
        voice.Load(Recordings[(int)Sound.Letter]);

        Assert.Equal(audible, Listen(early, seconds: 0.1).Max() > 0);
    }

    private static double SecondsOf(Sound sound) => (double)Recordings[(int)sound].Length / Mixer.SampleRate;

    private static Voice LoadedVoice(SoundSource source, short[] samples)
    {
        var voice = new Voice(source);
        voice.Load(samples);
        return voice;
    }

    private static float[] Listen(Mixer mixer, double seconds)
    {
        var heard = new List<float>();
        // Blocks are taken whole, so the result may be longer than asked for.
        while (heard.Count < seconds * Mixer.SampleRate)
        {
            heard.AddRange(mixer.NextBlock());
        }

        return [.. heard];
    }

    private static float SteepestStep(List<float> samples) =>
        samples.Zip(samples.Skip(1), (first, second) => Math.Abs(second - first)).Max();

    private SoundSource Source(Sound sound) => sources[(int)sound];
}
