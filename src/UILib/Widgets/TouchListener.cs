namespace Kickstand.UILib;

/// <summary>Detects one sideways swipe a touch, and the keys A and D, while its panel is the top one.</summary>
public sealed class TouchListener : Component
{
    /// <summary>True asks for the page to the right, so it comes from a finger that moved left.</summary>
    public delegate void OnSliderEvent(bool toRight);

    public OnSliderEvent? mOnSliderListener;

    /// <summary>The largest cosine between a swipe and the vertical.</summary>
    public float angleValue = 0.6f;

    /// <summary>The least sideways travel, in pixels.</summary>
    public float length = 20;

    /// <summary>The panel that it belongs to; unless set, its own object.</summary>
    public SceneObject? ownerContainer;

    /// <summary>Where the touch that is being followed began.</summary>
    Vector2? mouse;

    /// <summary>False for a touch that began under another panel, or has had its swipe, until the finger is up.</summary>
    bool activeT;

    public void RegisterOwnerContainer(SceneObject container) => ownerContainer = container;

    protected override void OnUpdate()
    {
        if (UIManager.instance?.GetTopPanel() != (ownerContainer ?? Object))
        {
            activeT = false;
            return;
        }

        if (Input.WasPressed(ConsoleKey.A)) mOnSliderListener?.Invoke(false);
        else if (Input.WasPressed(ConsoleKey.D)) mOnSliderListener?.Invoke(true);

        if (!Input.IsPointerDown) (mouse, activeT) = (null, true);
        else if (activeT) Follow(Input.PointerPosition);
    }

    void Follow(Vector2 finger)
    {
        mouse ??= finger;
        var travel = finger - mouse.Value;
        if (Math.Abs(travel.X) < length || Math.Abs(travel.Y) >= angleValue * travel.Length()) return;

        activeT = false;
        mOnSliderListener?.Invoke(travel.X < 0);
    }
}
