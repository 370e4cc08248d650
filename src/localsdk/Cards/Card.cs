namespace Kickstand.LocalSdk;

/// <summary>A full-screen page of the SDK. While one is up the game is held and silent, as it is behind another app.</summary>
public abstract class Card : Component
{
    const int SortOrder = 30_000;
    const float EnterSeconds = 0.25f, FadeInSeconds = 0.125f, FadeOutSeconds = 0.15f;

    static int sCount;
    static float sGameVolume;

    CanvasGroup mGroup = null!;
    Rect mPage = null!;
    Action? mOnClosed;

    public static bool IsAnyUp => sCount > 0;

    /// <summary>Real seconds since it opened.</summary>
    public float Age { get; private set; }

    protected abstract Color Backdrop { get; }

    protected static void Open(string name, Card card) => Look.Overlay(name, SortOrder + sCount).With(card);

    protected abstract void Build(Rect page);

    protected abstract void OnBackKey();

    protected virtual void OnShowing() { }

    /// <summary>Fades out, lets the game go and calls back. The first call decides; later ones are ignored.</summary>
    protected void Close(Action onClosed) => mOnClosed ??= onClosed;

    protected sealed override void OnCreate()
    {
        if (sCount++ == 0) (GameLoop.IsHeld, sGameVolume, AudioListener.Volume) = (true, AudioListener.Volume, 0);

        var root = (Rect)Transform;
        mGroup = Object.Add(new CanvasGroup { Alpha = 0 });
        root.Add("backdrop").Stretch().WithPicture(null, Backdrop).Blocking();
        Build(mPage = root.Add("page").Stretch());
    }

    protected sealed override void OnUpdate()
    {
        // The game acts on the key's release too, so the stroke that opened the card in this frame must not close it.
        if (Age > 0 && Input.WasReleased(ConsoleKey.Escape)) OnBackKey();

        Age += Clock.RealDelta;
        mPage.LocalScale = new(0.8f + 0.2f * Ease.OutBack.At(Age / EnterSeconds));
        OnShowing();

        mGroup.Alpha += Clock.RealDelta / (mOnClosed == null ? FadeInSeconds : -FadeOutSeconds);
        if (mOnClosed != null && mGroup.Alpha <= 0) Object.Destroy();
    }

    protected sealed override void OnDestroy()
    {
        if (--sCount == 0) (GameLoop.IsHeld, AudioListener.Volume) = (false, sGameVolume);
        mOnClosed?.Invoke();
    }
}
