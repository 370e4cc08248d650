namespace Kickstand.Engine;

/// <summary>The plain button: it dims while it is held, and makes no sound.</summary>
public class Button : Component, IPointerHandler
{
    const float PressedAlpha = 0.6f;

    public event Action? Clicked;

    CanvasGroup Group => field ??= Object.GetOrAdd<CanvasGroup>();

    public void OnPointerDown(PointerEvent pointer) => Group.Alpha = PressedAlpha;

    public void OnPointerUp(PointerEvent pointer) => Group.Alpha = 1;

    public void OnPointerClick(PointerEvent pointer) => Clicked?.Invoke();

    protected override void OnEnable() => Group.Alpha = 1;
}
