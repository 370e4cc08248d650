namespace Kickstand.Engine;

/// <summary>A handle that a finger slides along the node's longer side, from 0 at the left or bottom to 1.</summary>
public sealed class Scrollbar(Rect handle) : Component, IDragHandler
{
    /// <summary>Raised whenever the value changes, by touch or from code.</summary>
    public event Action<float>? ValueChanged;

    public float Value
    {
        get;
        set
        {
            value = Scalar.Clamp01(value);
            if (field == value) return;

            field = value;
            PlaceHandle();
            ValueChanged?.Invoke(value);
        }
    }

    Rect Track => (Rect)Transform;
    int Axis => Track.Size.X > Track.Size.Y ? 0 : 1;
    float Travel => Math.Max(1, (Track.Size - handle.Size)[Axis]);

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer) =>
        Value = (Track.ScreenToLocal(pointer.Position) - Track.Area.Center)[Axis] / Travel + 0.5f;

    protected override void OnLateUpdate() => PlaceHandle();

    void PlaceHandle() =>
        handle.LocalPosition = new(Track.Area.Center + Vector2.Zero.WithElement(Axis, (Value - 0.5f) * Travel), 0);
}
