namespace Kickstand.Desktop;

/// <summary>
/// The game's window. The native library has one for the whole process, tied to the thread that opened it,
/// so a second waits until the first is closed.
/// </summary>
public sealed class Window : IDisposable
{
    public const string Title = "Kickstand";

    readonly FramePainter mPainter;

    /// <exception cref="DisplayException">The graphics driver can't draw the game.</exception>
    public Window(int width, int height, bool isHidden = false)
    {
        Monitor.Enter(Turn);
        NativeLog.Attach();
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (!isHidden) Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        mPainter = new();
        Camera.Photographer = mPainter.Photograph;
    }

    /// <summary>The lock that an open window holds. It is the library's, so that copies of the game loaded side by side share it.</summary>
    public static object Turn => typeof(Raylib);

    public Vector2 Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Where the game's screen lies in the window: in the middle, with bars around it.</summary>
    public Area Picture => new(Vector2.Truncate((Size - Screen.Size) / 2), Screen.Size);

    /// <summary>Draws the game as it stands, out of sight until <see cref="Present"/>.</summary>
    public FrameCost Draw() => mPainter.Draw(Size, Picture);

    public void Present() => Raylib.SwapScreenBuffer();

    /// <summary>Reads back what <see cref="Draw"/> drew.</summary>
    public Texture ReadPixels() => mPainter.CopyWindow(Size).Read();

    public void Dispose()
    {
        Camera.Photographer = null;
        Raylib.CloseWindow();
        NativeLog.Detach();
        Monitor.Exit(Turn);
    }
}
