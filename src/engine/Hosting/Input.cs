namespace Kickstand.Engine;

public enum PointerAction { Press, Move, Release }

/// <summary>One thing that the finger did, at a position in screen pixels.</summary>
public readonly record struct PointerInput(PointerAction Action, Vector2 Position);

/// <summary>The finger and the keys. The host posts what happens; the game sees it at the start of the next frame.</summary>
public static class Input
{
    static readonly Queue<PointerInput> sPostedPointer = [];
    static readonly List<PointerInput> sPointer = [];
    static readonly List<(ConsoleKey Key, bool IsDown)> sPostedKeys = [];
    static readonly HashSet<ConsoleKey> sHeld = [], sPressed = [], sReleased = [];

    public static Vector2 PointerPosition { get; private set; }
    public static bool IsPointerDown { get; private set; }

    /// <summary>What the finger did since the last frame, in order.</summary>
    public static IReadOnlyList<PointerInput> Pointer => sPointer;

    public static bool IsHeld(ConsoleKey key) => sHeld.Contains(key);

    public static bool WasPressed(ConsoleKey key) => sPressed.Contains(key);

    public static bool WasReleased(ConsoleKey key) => sReleased.Contains(key);

    public static void Post(PointerAction action, Vector2 position) => sPostedPointer.Enqueue(new(action, position));

    /// <summary>A phone has only its back key, Escape; the others arrive in the editor alone.</summary>
    public static void Post(ConsoleKey key, bool isDown)
    {
        if (key == ConsoleKey.Escape || Host.Current.IsEditor) sPostedKeys.Add((key, isDown));
    }

    internal static void BeginFrame()
    {
        TakePointer();
        TakeKeys();
    }

    // A frame ends at most one touch, so the next finds the screen as that one left it: a closed popup is really gone.
    static void TakePointer()
    {
        sPointer.Clear();
        while (sPostedPointer.TryDequeue(out var input))
        {
            sPointer.Add(input);
            PointerPosition = input.Position;
            if (input.Action != PointerAction.Move) IsPointerDown = input.Action == PointerAction.Press;
            if (input.Action == PointerAction.Release) break;
        }
    }

    static void TakeKeys()
    {
        sPressed.Clear();
        sReleased.Clear();
        foreach (var (key, isDown) in sPostedKeys)
        {
            if (isDown && sHeld.Add(key)) sPressed.Add(key);
            if (!isDown && sHeld.Remove(key)) sReleased.Add(key);
        }
        sPostedKeys.Clear();
    }
}
