namespace Kickstand.Desktop;

/// <summary>Plays a started game in a window until the player, the game or the system ends it.</summary>
public sealed class WindowLoop(Window window)
{
    /// <summary>The log's line for the moment when the player first sees the game.</summary>
    public const string FirstFrameNotice = "The first frame is on screen.";

    readonly Mouse mMouse = new(window);
    readonly Keyboard mKeyboard = new();
    readonly FramePacer mPacer = new();

    public void Run()
    {
        using var speakers = Speakers.Open();
        using var mouse = mMouse;
        while (!GameLoop.IsQuitRequested)
        {
            var seconds = mPacer.Wait();
            PostEvents();

            // Like a phone's app in the background, a minimised game stands still.
            bool isMinimised = Raylib.IsWindowMinimized();
            GameLoop.SetFocus(Raylib.IsWindowFocused() && !isMinimised);
            if (!isMinimised) PlayFrame(seconds);
            speakers?.Follow(isPaused: isMinimised);
        }
    }

    void PostEvents()
    {
        Mouse.Arm();
        Raylib.PollInputEvents();
        if (Raylib.WindowShouldClose()) GameLoop.Quit();
        window.FitScreen();
        mMouse.Post();
        mKeyboard.Post();
    }

    void PlayFrame(float seconds)
    {
        GameLoop.Step(seconds);
        window.Draw();
        window.Present();
        if (Clock.FrameCount == 1) EngineLog.Info(FirstFrameNotice);
    }
}
