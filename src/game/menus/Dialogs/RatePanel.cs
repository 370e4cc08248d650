/*
 * Puts a like-or-not question to the player and passes the answer to the caller's callback. Both
 * buttons lead to Answer, which closes the panel, runs the callback and then tracks the click.
 */
namespace Kickstand.Game;

/// <summary>Asks whether the player likes the game. Answering is the only way out.</summary>
public sealed class RatePanel : PopupPanel
{
    public const string TemplatePath = "UI/Prefabs/RatePanel";

    /// <summary>Raised with true for "like".</summary>
    public Action<bool>? onChoose;

    public static void Create(Action<bool> chooseCallback) =>
        QzUtils.Instantiate<RatePanel>(TemplatePath, QzUtils.RootCanvas.Transform).onChoose += chooseCallback;

    protected override void OnCreate()
    {
        base.OnCreate();
        GameManager.FillTexts(this);
        Node<CustomButton>("like").onClick += OnClickLike;
        Node<CustomButton>("unlike").onClick += OnClickUnlike;
    }

    void OnClickLike() => Answer(true, GameManager.eTrackClickButtonType.rate_like);

    void OnClickUnlike() => Answer(false, GameManager.eTrackClickButtonType.rate_unlike);

    void Answer(bool likes, GameManager.eTrackClickButtonType button)
    {
        // A press on a panel already closed is dropped, so one panel does not answer twice.
        if (IsClosed) return;

        Close();
        onChoose?.Invoke(likes);
        GameManager.TrackClickButton(button);
    }
}
