namespace Kickstand.Desktop;

// A driver finishes compiling a shader when it is first drawn with. That is done for each here, one a frame under the
// splash screen, so that the first explosion or slow motion doesn't stutter.
sealed partial class FramePainter
{
    readonly Queue<Action> mRehearsals = [];

    public void StartWarmingUp()
    {
        var textured = Material.Solid with { Texture = new(4, 4) };
        foreach (var material in new[] { Material.Solid, textured })
        {
            mRehearsals.Enqueue(() => mWorld.Rehearse(material, bones: 1));
            mRehearsals.Enqueue(() => mWorld.Rehearse(material, bones: 2));
            mRehearsals.Enqueue(() => mWorld.Rehearse(material with { Blend = Blend.Alpha }, bones: 1));
        }
        mRehearsals.Enqueue(() => mVignette.Draw(new(), CopyWindow(mWindowSize)));
    }

    void Rehearse()
    {
        if (Clock.FrameCount > 1 && mRehearsals.TryDequeue(out var rehearsal)) rehearsal();
    }
}
