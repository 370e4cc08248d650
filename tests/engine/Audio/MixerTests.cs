/*
 * Mixes sounds into a buffer and checks the samples themselves. AddSource makes a source whose
 * clip holds one constant level, so each expected sample is a plain number, and Listen steps game
 * and mixer together and returns the left channel.
 */
namespace Kickstand.Tests;

public class MixerTests
{
    /// <summary>
    /// Two floats, left and right, for each moment of a sixtieth of a second.
    /// </summary>
    const int SamplesPerFrame = AudioClip.SampleRate / 60 * 2;

    [Fact]
    public void A_sound_starts_after_its_delay_and_plays_once_and_whole_though_the_speakers_lag() => Phone.Once(game =>
    {
        var (mixer, source) = (new Mixer(), AddSource(level: 0.5f));
        source.Volume = 0.5f;
        source.Play(delay: 0.1f);
        var heard = Listen(game, mixer, frames: 10);
        // The game runs for a second while nobody mixes. The sound has begun by then, and its
        // remainder must still come out whole.
        game.Run(1);
        heard.AddRange(Listen(game, mixer, frames: 40));

        // A delay of 0.1 s is 4410 samples at 44,100 a second. Clip level and volume multiply to
        // 0.5 * 0.5 = 0.25.
        Assert.InRange(heard.FindIndex(sample => sample != 0), 4409, 4411);
        Assert.Equal(AudioClip.SampleRate / 4, heard.Count(sample => sample == 0.25f));
    });

    [Fact]
    public void A_loop_has_no_gap_and_muting_or_stopping_it_does_not_click() => Phone.Once(game =>
    {
        var (mixer, source) = (new Mixer(), AddSource(level: 0.5f));
        source.Loop = true;
        source.Play();
        // Forty frames are two thirds of a second, so the clip of a quarter second wraps round
        // twice.
        var heard = Listen(game, mixer, frames: 40);
        Assert.All(heard, sample => Assert.Equal(0.5f, sample));

        (Action, float)[] changes = [(() => source.Mute = true, 0), (() => source.Mute = false, 0.5f), (source.RemoveNow, 0)];
        foreach (var (change, level) in changes)
        {
            change();
            heard.AddRange(Listen(game, mixer, frames: 2));
            Assert.Equal(level, heard[^1]);
        }
        // No step between neighbours above 0.01 means that a change of 0.5 is spread over at least
        // 50 samples.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.01f);
    });

    [Fact]
    public void A_pile_of_loud_sounds_stays_within_range() => Phone.Once(game =>
    {
        for (var n = 0; n < 5; n++) AddSource(level: -0.9f).Play();
        // Five times -0.9 is -4.5, which has to be limited without wrapping round or falling below
        // the loudness of one sound.
        Assert.All(Listen(game, new(), frames: 1), sample => Assert.InRange(sample, -1, -0.9f));
    });

    [Fact]
    public void ALoopWithoutSamplesIsSilent() => Phone.Once(game =>
    {
        var source = AddSource(level: 0.5f);
        (source.Clip, source.Loop) = (new AudioClip(1, () => []), true);
        source.Play();
        Assert.All(Listen(game, new(), frames: 3), sample => Assert.Equal(0, sample));
    });

    static AudioSource AddSource(float level)
    {
        var clip = new AudioClip(0.25f, () => [.. Enumerable.Repeat(level, AudioClip.SampleRate / 4 * 2)]);
        Assert.NotEmpty(clip.Samples);
        new SceneObject("ears").Add<AudioListener>();
        return new SceneObject("sound").Add(new AudioSource { Clip = clip });
    }

    /// <summary>The left channel.</summary>
    static List<float> Listen(Session game, Mixer mixer, int frames)
    {
        var (heard, buffer) = (new List<float>(), new float[SamplesPerFrame]);
        for (; frames > 0; frames--)
        {
            // Follow comes before Mix so that the buffer reflects what the test or the last step
            // changed.
            mixer.Follow();
            mixer.Mix(buffer);
            heard.AddRange(buffer.Where((_, at) => at % 2 == 0));
            game.Step();
        }
        return heard;
    }
}
