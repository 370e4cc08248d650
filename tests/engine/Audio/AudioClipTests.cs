namespace Kickstand.Tests;

public class AudioClipTests
{
    const float Music = 30, Effect = 1;

    [Fact]
    public void Every_clip_is_made_once_and_the_music_one_piece_at_a_time() => Phone.Once(_ =>
    {
        var (makingMusic, mostMusicAtOnce) = (0, 0);
        var made = new int[4];
        float[] Make(int index, float seconds)
        {
            Interlocked.Increment(ref made[index]);
            if (seconds < Music) return [];

            var atOnce = Interlocked.Increment(ref makingMusic);
            InterlockedMax(ref mostMusicAtOnce, atOnce);
            Thread.Sleep(30);
            Interlocked.Decrement(ref makingMusic);
            return [];
        }

        float[] lengths = [Music, Effect, Music, Effect];
        foreach (var (index, seconds) in lengths.Index())
            Resources.Add($"Sound/{index}", () => new AudioClip(seconds, () => Make(index, seconds)));
        var clips = lengths.Index().Select(clip => Resources.Load<AudioClip>($"Sound/{clip.Index}")!).ToArray();

        // Music that a page asked for before the rest is not made again.
        clips[0].Prepare();
        AudioClip.PrepareAll();

        // A full test run keeps every thread busy, and each piece of music ends in a collection of its whole heap.
        Assert.True(SpinWait.SpinUntil(() => clips.All(clip => clip.IsRendered), TimeSpan.FromMinutes(1)));
        Assert.All(made, count => Assert.Equal(1, count));
        Assert.Equal(1, mostMusicAtOnce);
    });

    static void InterlockedMax(ref int target, int value)
    {
        for (var seen = target; value > seen; seen = target)
            if (Interlocked.CompareExchange(ref target, value, seen) == seen) return;
    }
}
