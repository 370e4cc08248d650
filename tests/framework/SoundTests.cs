/*
 * Checks SampleSound2D, which plays effects and background music by key through AudioSources.
 * Install must run first in a game: it registers the clips, the lookup from key to settings and
 * the Sound2D root. The tests then move game time past the end of effects and fades and look at
 * which sources exist, what they play and whether they are muted.
 */
using Kickstand.Framework;

namespace Kickstand.Tests;

public class SoundTests
{
    /// <summary>Updates before the sound root, which it was created before.</summary>
    sealed class Early(Action update) : Component
    {
        protected override void OnUpdate() => update();
    }

    static void Install()
    {
        // Clips last one second, and the settings below add a delay of 0.5, so an effect occupies
        // its source for 1.5 seconds.
        foreach (var name in new[] { "a", "b" }) Resources.Add(name, () => new AudioClip(1, () => []));
        SampleSound2D.OnKey2Audio = key => new(key, isLoop: false, delay: 0.5f, volume: 0.8f);
        new SceneObject("root").Add<Sound2D>();
    }

    [Fact]
    public void EffectsShareAPoolAndADelayedOneCountsAsPlaying() => Phone.Once(game =>
    {
        Install();
        SampleSound2D.PlayEffect("a");
        SampleSound2D.PlayEffect("b");
        var first = SampleSound2D.QueryEffect("a");
        // At 1.4 seconds the clip has sounded for only 0.9, so both effects still hold their
        // sources. The next 0.2 takes them past 1.5 and frees them.
        game.Run(1.4f);
        Assert.True(SampleSound2D.IsEffectPlaying("a"));

        game.Run(0.2f);
        SampleSound2D.PlayEffect("b");
        // Key "a" last used the source that now plays "b", so stopping "a" must leave that source
        // alone.
        SampleSound2D.StopEffect("a");

        Assert.Same(first, SampleSound2D.QueryEffect("b"));
        Assert.True(SampleSound2D.IsEffectPlaying("b"));
        Assert.Equal(2, AudioSource.All.Count);
    });

    [Fact]
    public void AReusedSourceAnswersOnlyToItsNewEffectAndLosesTheOldFade() => Phone.Once(game =>
    {
        bool? isOldPlaying = null;
        new SceneObject("early").Add(new Early(() =>
        {
            // Null means that the swap has not happened yet. It runs once, in the frame where "a"
            // is over but the sound root has not updated, so the old key still has to give up the
            // source at once.
            if (isOldPlaying != null || SampleSound2D.IsEffectPlaying("a")) return;

            SampleSound2D.PlayEffect("b");
            isOldPlaying = SampleSound2D.IsEffectPlaying("a");
        }));
        Install();
        SampleSound2D.PlayEffect("a");
        SampleSound2D.QueryEffect("a")!.TweenVolume(0, 3);

        // The fade on "a" lasts 3 seconds and would still be lowering the volume at 2.5. "b"
        // starts at about 1.5 and must keep its own 0.8.
        game.Run(2.5f);
        Assert.False(isOldPlaying);
        Assert.Equal((1, 0.8f), (AudioSource.All.Count, SampleSound2D.QueryEffect("b")!.Volume));
    });

    [Fact]
    public void MusicCrossFadesEvenInAPauseAndIsNeverRestarted() => Phone.Once(game =>
    {
        Install();
        SampleSound2D.PlayBackground("a", 1, 1);
        game.Run(2);
        SampleSound2D.PlayBackground("a", 1, 1);
        Assert.Equal(0.8f, Assert.Single(game.All<AudioSource>()).Volume);

        // With game time stopped, the fades can only go on if they follow real time. Halfway
        // through both sources are audible, and after 1.5 seconds only "b" is left.
        Clock.TimeScale = 0;
        SampleSound2D.PlayBackground("b", 1, 1);
        game.Run(0.5f);
        Assert.Equal(2, game.All<AudioSource>().Count(source => source.Volume > 0));
        game.Run(1);
        Assert.Same(Resources.Load<AudioClip>("b"), Assert.Single(game.All<AudioSource>()).Clip);
    });

    [Fact]
    public void MutingReachesEveryPooledEffectAndTheMusicAndIsKept()
    {
        // Both runs need the same phone, because the second one checks that the mute settings
        // outlast a launch.
        using var phone = new Phone();
        phone.Run(game =>
        {
            Install();
            SampleSound2D.PlayBackground("a", 0, 0);
            SampleSound2D.PlayEffect("a");
            SampleSound2D.IsSoundEffectMute = true;
            // This effect gets its source while muting is already on, so a new source has to take
            // over the setting as well.
            SampleSound2D.PlayEffect("b");
            var (music, effects) = (game.All<AudioSource>().First(), game.All<AudioSource>().Skip(1).ToList());
            Assert.Equal([true, true, false], [.. effects.Select(effect => effect.Mute), music.Mute]);

            SampleSound2D.IsSoundEffectMute = false;
            Assert.All(effects, effect => Assert.False(effect.Mute));
            SampleSound2D.IsSoundEffectMute = true;
            SampleSound2D.IsBackgroundMute = true;
            Assert.All(game.All<AudioSource>(), source => Assert.True(source.Mute));
        });

        phone.Run(game =>
        {
            Install();
            SampleSound2D.PlayBackground("a", 0, 0);
            SampleSound2D.PlayEffect("b");
            Assert.Equal([true, true], game.All<AudioSource>().Select(source => source.Mute));
        });
    }
}
