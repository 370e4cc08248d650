namespace Kickstand.Desktop;

/// <summary>
/// The game's window. The native library has one for the whole process, tied to the thread that opened it,
/// so a second waits until the first is closed.
/// </summary>
public sealed class Window : IDisposable
{
    public const string Title = "Kickstand";

    const string Emblem = "splash_logo";
    const int UsualWidth = 540, UsualHeight = 960, SmallestSide = 100, IconSize = 64;
    const float WidestShape = 9f / 16, NarrowestShape = 9f / 20;

    /// <summary>The rest of the monitor's height is left to the title bar and the desktop's panels.</summary>
    const float MonitorShare = 0.9f;

    readonly FramePainter mPainter;

    /// <summary>Opens it hidden, with no limit on its frame rate.</summary>
    /// <exception cref="DisplayException">The graphics driver can't draw the game.</exception>
    public Window(int width, int height)
    {
        Monitor.Enter(Turn);
        try
        {
            NativeLog.Attach();
            Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
            Raylib.InitWindow(width, height, Title);
            Raylib.SetExitKey(KeyboardKey.Null);
            mPainter = new();
            Camera.Photographer = mPainter.Photograph;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>
    /// The lock that an open window holds. It is the library's, so copies of the game loaded side by side share it.
    /// </summary>
    public static object Turn => typeof(Raylib);

    public Vector2 Size => new(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));

    /// <summary>Where the game's screen lies in the window: in the middle, with bars around it.</summary>
    public Area Picture => new(Vector2.Truncate((Size - Screen.Size) / 2), Screen.Size);

    /// <summary>Opens it for a player, at a size of their choice or else one that suits the monitor.</summary>
    public static Window Show((int Width, int Height)? size, bool waitsForMonitor = true)
    {
        var window = new Window(size?.Width ?? UsualWidth, size?.Height ?? UsualHeight);
        if (size == null) FitMonitor();
        SetIcon();
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        Raylib.SetWindowState(ConfigFlags.AlwaysRunWindow | (waitsForMonitor ? ConfigFlags.VSyncHint : 0));
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        window.mPainter.StartWarmingUp();
        return window;
    }

    /// <summary>The largest screen of a phone's shape that a window holds.</summary>
    public static Vector2 ScreenWithin(Vector2 window) =>
        Vector2.Max(Vector2.One, Vector2.Min(window, Vector2.Round(new(window.Y * WidestShape, window.X / NarrowestShape))));

    /// <summary>Tells the game if the window has changed its size.</summary>
    public void FitScreen()
    {
        var screen = ScreenWithin(Size);
        if (screen != Screen.Size) Screen.Resize((int)screen.X, (int)screen.Y);
    }

    /// <summary>Takes a mouse position, which counts down from the window's top, to the game's screen.</summary>
    public Vector2 ToScreen(Vector2 mouse)
    {
        var pixel = mouse * Size.X / Math.Max(1, Raylib.GetScreenWidth());
        return new Vector2(pixel.X, Size.Y - pixel.Y) - Picture.Min;
    }

    /// <summary>Draws the game as it stands, out of sight until <see cref="Present"/>.</summary>
    public FrameCost Draw() => mPainter.Draw(Size, Picture);

    public void Present() => Raylib.SwapScreenBuffer();

    /// <summary>Takes in the system's events, and returns once the graphics card has done all that it was asked to.</summary>
    public void CatchUp()
    {
        Raylib.PollInputEvents();
        Driver.Finish();
    }

    /// <summary>Reads back what <see cref="Draw"/> drew.</summary>
    public Texture ReadPixels() => mPainter.CopyWindow(Size).Read();

    public void Dispose()
    {
        Camera.Photographer = null;
        if (Raylib.IsWindowReady()) Raylib.CloseWindow();
        NativeLog.Detach();
        Monitor.Exit(Turn);
    }

    static unsafe void SetIcon()
    {
        if (Sprites.Get(Emblem)?.ToTexture(IconSize, IconSize) is not { } icon) return;

        fixed (uint* pixels = icon.RowsFromTop())
            Raylib.SetWindowIcon(new() { Data = pixels, Width = IconSize, Height = IconSize, Format = GpuTexture.Format });
    }

    static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y * MonitorShare is >= UsualHeight or < SmallestSide) return;

        var size = ScreenWithin(Vector2.Truncate(room * MonitorShare));
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
