namespace Kickstand.Engine;

/// <summary>Plays an MP4 file into a texture, silently and in real time. Without a decoder the texture stays as it is.</summary>
public sealed class VideoPlayer : Component
{
    VideoDecoder? mDecoder;
    float mUntilNextFrame;

    public bool IsPlaying => mDecoder is { HasEnded: false };

    public void Play(string file, Texture target, bool loops)
    {
        Stop();
        mDecoder = VideoDecoder.Start(file, target, loops);
    }

    public void Stop()
    {
        mDecoder?.Dispose();
        (mDecoder, mUntilNextFrame) = (null, 0);
    }

    protected override void OnUpdate()
    {
        const float FrameSeconds = 1f / VideoDecoder.FrameRate;

        // Time lost to a slow decoder isn't made up, or the video would race.
        mUntilNextFrame = Math.Max(mUntilNextFrame - Clock.RealDelta, -FrameSeconds);
        if (mUntilNextFrame <= 0 && mDecoder != null && mDecoder.TryShowNextFrame()) mUntilNextFrame += FrameSeconds;
    }

    protected override void OnDestroy() => Stop();

    protected override void OnQuit() => Stop();
}
