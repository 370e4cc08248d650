/*
 * Loads the clip of every sound row and checks its length, loudness, balance around zero and ends.
 */
using Kickstand.Config;

namespace Kickstand.Tests;

public class SoundQualityTests
{
    [Fact]
    public void EverySoundIsAudibleUnclippedAndFreeOfClicksAtItsEnds() => Phone.Once(_ => Assert.All(SoundTemplate.Lis(), row =>
    {
        var clip = Resources.Load<AudioClip>(row.ClipPath)!;
        var samples = Array.ConvertAll(clip.Samples, sample => sample / AudioClip.FullScale);

        // Samples of two channels alternate, hence the halving.
        Assert.Equal(clip.Length, samples.Length / 2f / AudioClip.SampleRate, 0.001f);
        Assert.InRange(samples.Max(MathF.Abs), 0.15f, 0.9f);
        Assert.InRange(samples.Average(), -0.01f, 0.01f);
        // Compares the last and first sample of the same channel, since a jump there would click
        // at each repeat.
        if (row.IsLoop) Assert.InRange(samples[^2] - samples[0], -0.05f, 0.05f);
        else Assert.All([samples[0], samples[^1]], edge => Assert.InRange(edge, -0.01f, 0.01f));
    }));
}
