/*
 * Holds the running tweens and steps them. A Tween enters Running in its constructor and leaves it
 * through Kill, which Complete calls too. The public To overloads convert their values to Vector4
 * and share one private To, so the interpolation is written once.
 */
namespace Kickstand.Engine;

/// <summary>Starts tweens of any value, and finds running ones by their target or id.</summary>
public static class Tweens
{
    internal static Roster<Tween> Running { get; } = new();

    /// <summary>
    /// The number fills all four elements, and only X is read back.
    /// </summary>
    public static Tween To(object? target, Func<float> get, Action<float> set, float end, float duration) =>
        To(target, () => new Vector4(get()), value => set(value.X), new Vector4(end), duration);

    public static Tween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        To(target, () => get().AsVector4(), value => set(value.AsVector2()), end.AsVector4(), duration);

    public static Tween To(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        To(target, () => get().AsVector4(), value => set(value.AsVector3()), end.AsVector4(), duration);

    public static Tween To(object? target, Func<Color> get, Action<Color> set, Color end, float duration) =>
        To(target, () => get().Vector, value => set(Color.From(value)), end.Vector, duration);

    /// <summary>A tween that changes nothing and only calls back when its time is up.</summary>
    public static Tween After(object? target, float seconds, Action callback) =>
        new Tween(target, seconds, _ => _ => { }).OnComplete(callback);

    /// <summary>Stops every tween with that target or id, where it is.</summary>
    public static void Kill(object handle)
    {
        // Kill removes the tween from Running during this loop, so the roster has to bear changes
        // while it is enumerated. The same goes for Complete and Advance, whose callbacks may also
        // start new tweens.
        foreach (var tween in Running)
            if (tween.IsKnownBy(handle)) tween.Kill();
    }

    public static void Complete(object handle)
    {
        foreach (var tween in Running)
            if (tween.IsKnownBy(handle)) tween.Complete();
    }

    public static void KillTweens(this SceneElement target) => Kill(target);

    public static void CompleteTweens(this SceneElement target) => Complete(target);

    internal static void Advance()
    {
        foreach (var tween in Running)
        {
            // Caught for each tween, so one that throws is dropped and logged while the others
            // still advance.
            try
            {
                tween.Advance();
            }
            catch (Exception exception)
            {
                tween.Kill();
                EngineLog.Exception(exception);
            }
        }
    }

    static Tween To(object? target, Func<Vector4> get, Action<Vector4> set, Vector4 end, float duration) =>
        new(target, duration, isRelative =>
        {
            // Runs when the tween first applies, after any delay, not when To is called.
            var from = get();
            var to = isRelative ? from + end : end;
            // Lerp doesn't clamp, which incremental loops rely on: from 0 to 10, halfway through
            // the second lap, progress is 1.5 and the value 15 if linear.
            return progress => set(Vector4.Lerp(from, to, progress));
        });
}
