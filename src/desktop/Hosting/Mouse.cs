namespace Kickstand.Desktop;

/// <summary>Makes the left button the finger.</summary>
sealed class Mouse(Window window) : IDisposable
{
    // The library only reports which buttons are down now, which misses a touchpad's tap within one frame. But any
    // button event also overwrites its current gesture, so one that no mouse can make is left there as a tripwire.
    // It can't tell which button made so brief a click, so all count.
    const Gesture Tripwire = Gesture.PinchOut;
    const uint SetGesture = 17;

    readonly LeftButtonLog mLog = new();
    bool mIsTouching;
    Vector2 mPosition;

    /// <summary>Call before the window's events are polled.</summary>
    public static unsafe void Arm()
    {
        var setting = new AutomationEvent { Type = SetGesture };
        setting.Params[0] = (int)Tripwire;
        Raylib.PlayAutomationEvent(setting);
    }

    public void Post()
    {
        var (before, isDown) = (mPosition, (bool)Raylib.IsMouseButtonDown(MouseButton.Left));
        mPosition = window.ToScreen(Raylib.GetMousePosition());
        var (wasTapped, changes) = (WasTapped(), mLog.Take());
        if (mIsTouching && mPosition != before) Input.Post(PointerAction.Move, mPosition);
        var isOnScreen = new Area(Vector2.Zero, Screen.Size).Contains(mPosition);
        if (IsWhole(changes, isDown, wasTapped) && (isOnScreen || !changes.Contains(true)))
        {
            foreach (var change in changes) Touch(change);
            return;
        }

        if (mIsTouching && (!isDown || wasTapped)) Touch(false);
        if (isOnScreen && (wasTapped || Raylib.IsMouseButtonPressed(MouseButton.Left)))
        {
            Touch(true);
            if (!isDown) Touch(false);
        }
    }

    public void Dispose() => mLog.Dispose();

    static bool WasTapped()
    {
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
            if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button)) return false;
        return Raylib.GetGestureDetected() != Tripwire;
    }

    /// <summary>
    /// Whether the server's account of the button, which counts a click that came with a release, agrees with what the
    /// window heard: it starts from the touch as it was, ends as the button is, and the window did hear something.
    /// </summary>
    bool IsWhole(List<bool> changes, bool isDown, bool wasTapped)
    {
        var isHeard = wasTapped || Raylib.IsMouseButtonPressed(MouseButton.Left)
            || Raylib.IsMouseButtonReleased(MouseButton.Left);
        if (!isHeard || changes.Count == 0 || changes[^1] != isDown) return false;

        for (var index = 0; index < changes.Count; index++)
            if (changes[index] != (index % 2 == 0 != mIsTouching)) return false;
        return true;
    }

    void Touch(bool isDown)
    {
        mIsTouching = isDown;
        Input.Post(isDown ? PointerAction.Press : PointerAction.Release, mPosition);
    }
}
