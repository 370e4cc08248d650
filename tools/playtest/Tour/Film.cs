namespace Kickstand.Playtest;

/// <summary>Shows motion: watches the game for a second, and saves it as a strip of frames.</summary>
sealed class Film
{
    const int FramesApart = 5, Length = 12, Columns = 6;

    readonly ContactSheet mSheet = new();
    readonly float mStart = Clock.RealTime;
    int mFrames;

    public Film(Session game, string path)
    {
        game.Stepped += OnFrame;

        void OnFrame()
        {
            if (mFrames++ % FramesApart == 0) mSheet.Add(game.Look(), $"{Clock.RealTime - mStart:0.00} s");
            if (!IsDone) return;

            game.Stepped -= OnFrame;
            mSheet.Save(path, Columns);
        }
    }

    public bool IsDone => mFrames == Length * FramesApart;
}
