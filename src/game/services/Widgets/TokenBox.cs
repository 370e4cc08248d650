/*
 * Shows the wallet's coins and gems by listening to GameManager's change events. The box registers
 * itself as instance in OnCreate and clears that in OnDestroy, so Create can hand out the living
 * one instead of building a second.
 */
namespace Kickstand.Game;

/// <summary>The scene's one coin and gem counter, which mirrors the wallet. Flying coins and gems land on its icons.</summary>
public sealed class TokenBox : Component
{
    public const string TemplatePath = "UI/Prefabs/TokenBox";

    const float FadeSeconds = 0.15f;

    public static TokenBox? instance { get; private set; }

    public Picture ccCoinIcon => field ??= Node<Picture>("coinIcon");
    public Picture ccGemIcon => field ??= Node<Picture>("gemIcon");
    Label ccCoinCount => field ??= Node<Label>("coinCount");
    Label ccGemCount => field ??= Node<Label>("gemCount");
    CanvasGroup ccGroup => field ??= Require<CanvasGroup>();

    /// <summary>
    /// When a box already exists, parent is ignored and the box stays where it is.
    /// </summary>
    public static TokenBox Create(Transform parent) => instance ?? QzUtils.Instantiate<TokenBox>(TemplatePath, parent);

    public void Show() => FadeTo(1);

    public void Hide() => FadeTo(0);

    protected override void OnCreate()
    {
        instance = this;
        GameManager.onCoinChanged += OnCoinChanged;
        GameManager.onGemChanged += OnGemChanged;
        // The events tell only of later changes, so the current amounts are filled in by hand.
        OnCoinChanged(GameManager.coin);
        OnGemChanged(GameManager.gem);
        ccGroup.Alpha = 0;
        Show();
    }

    protected override void OnDestroy()
    {
        // The events belong to GameManager and outlive the box; a handler left behind would write
        // to the labels of a destroyed one.
        GameManager.onCoinChanged -= OnCoinChanged;
        GameManager.onGemChanged -= OnGemChanged;
        instance = null;
    }

    void OnCoinChanged(int count) => ccCoinCount.Text = GameManager.KM(count);

    void OnGemChanged(int count) => ccGemCount.Text = GameManager.KM(count);

    void FadeTo(float alpha)
    {
        // Ends a fade in the other direction, so that Show right after Hide doesn't leave two
        // tweens pulling at one alpha.
        ccGroup.KillTweens();
        ccGroup.TweenAlpha(alpha, FadeSeconds).Linear().Unscaled();
    }
}
