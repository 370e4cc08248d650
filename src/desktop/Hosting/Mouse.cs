namespace Kickstand.Desktop;

/// <summary>Makes the left button the finger.</summary>
sealed class Mouse(Window window)
{
    // The library only reports which buttons are down now, which misses a touchpad's tap within one frame. But any
    // button event also overwrites its current gesture, so one that no mouse can make is left there as a tripwire.
    // It can't tell which button made so brief a click, so all count.
    const Gesture Tripwire = Gesture.PinchOut;
    const uint SetGesture = 17;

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
        var wasTapped = WasTapped();
        if (mIsTouching && mPosition != before) Input.Post(PointerAction.Move, mPosition);
        if (mIsTouching && (!isDown || wasTapped)) Touch(false);
        var isOnScreen = new Area(Vector2.Zero, Screen.Size).Contains(mPosition);
        if (isOnScreen && (wasTapped || Raylib.IsMouseButtonPressed(MouseButton.Left)))
        {
            Touch(true);
            if (!isDown) Touch(false);
        }
    }

    static bool WasTapped()
    {
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
            if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button)) return false;
        return Raylib.GetGestureDetected() != Tripwire;
    }

    void Touch(bool isDown)
    {
        mIsTouching = isDown;
        Input.Post(isDown ? PointerAction.Press : PointerAction.Release, mPosition);
    }
}
