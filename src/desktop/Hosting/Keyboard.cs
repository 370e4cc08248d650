/*
 * Post turns the window library's key state into events for Input. It drains the queue of presses,
 * then checks each held key for release, so a key that went down and up between two calls still
 * yields both events, in that order.
 */
namespace Kickstand.Desktop;

/// <summary>Passes on key presses and releases, however brief.</summary>
sealed class Keyboard
{
    readonly List<KeyboardKey> mHeld = [];

    public void Post()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var key)
        {
            mHeld.Add(key);
            Post(key, isDown: true);
        }
        mHeld.RemoveAll(static key =>
        {
            if (Raylib.IsKeyDown(key)) return false;

            Post(key, isDown: false);
            return true;
        });
    }

    static void Post(KeyboardKey key, bool isDown)
    {
        // Keys without a ConsoleKey are dropped here, though they stay in mHeld until released.
        if (Translate(key) is { } known) Input.Post(known, isDown);
    }

    /// <summary>
    /// Letters, digits and space have the same codes in both enums, and the ranges keep their
    /// order. The rest match by name, as Enter does, or give null.
    /// </summary>
    static ConsoleKey? Translate(KeyboardKey key) => key switch
    {
        >= KeyboardKey.A and <= KeyboardKey.Z or >= KeyboardKey.Zero and <= KeyboardKey.Nine or KeyboardKey.Space =>
            (ConsoleKey)key,
        >= KeyboardKey.F1 and <= KeyboardKey.F12 => ConsoleKey.F1 + (key - KeyboardKey.F1),
        >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => ConsoleKey.NumPad0 + (key - KeyboardKey.Kp0),
        KeyboardKey.Left => ConsoleKey.LeftArrow,
        KeyboardKey.Right => ConsoleKey.RightArrow,
        KeyboardKey.Up => ConsoleKey.UpArrow,
        KeyboardKey.Down => ConsoleKey.DownArrow,
        _ => Enum.TryParse<ConsoleKey>(Enum.GetName(key), out var namesake) ? namesake : null,
    };
}
