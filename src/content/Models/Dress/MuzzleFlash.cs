/*
 * Plays one shot's flash each time its object is switched on: OnEnable resets age and size, then
 * OnLateUpdate shrinks the flame and switches the object off after Seconds. Weapons shares one
 * Flame model among the copies of a gun.
 */
namespace Kickstand.Content;

/// <summary>A star of flame with a tracer, which bursts whenever its object is switched on, and then switches it off.</summary>
sealed class MuzzleFlash : Component
{
    const float Seconds = 0.1f, TwistPerShot = 37, TracerLength = 4;

    float mAge;

    public static Model Flame(Color color) => new(pen =>
    {
        pen.Paint(color).Badge(Outlines.Star(6, 0.36f, 0.14f));
        pen.Paint(color).Forwards().Lathe(5, new(0, 0), new(0.13f, 0.16f), new(0, 0.75f));
        pen.Paint(color.Lighter(0.6f)).Forwards().Lathe(4, new(0, 0.6f), new(0.07f, 2.6f), new(0, TracerLength));
        foreach (var z in (float[])[-0.01f, 0.01f]) pen.At(0, 0, z).Badge(Outlines.Star(6, 0.22f, 0.09f));
    }, new() { IsLit = false, IsTwoSided = true });

    protected override void OnEnable()
    {
        mAge = 0;
        Transform.LocalScale = Vector3.One;
        // The twist adds up from shot to shot, and 37 degrees is no multiple of the star's 60, so
        // successive flashes look different.
        Transform.LocalRotation *= Quaternion.Euler(0, 0, TwistPerShot);
    }

    protected override void OnLateUpdate()
    {
        // The scale uses the age before this frame's time is added, so it starts at 1; at half the
        // time it is 1 - 0.25 = 0.75.
        Transform.LocalScale = new(1 - Ease.InQuad.At(mAge / Seconds));
        if ((mAge += Clock.Delta) >= Seconds) Object.SetActive(false);
    }
}
