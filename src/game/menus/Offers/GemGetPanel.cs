/*
 * Shows the free gem amount and pays it out through videos. Create attaches the opener's callback
 * to onClose, and only the close button leads there from here.
 */
namespace Kickstand.Game;

/// <summary>Gives gems for videos, as often as the player likes.</summary>
public sealed class GemGetPanel : PopupPanel
{
    public const string TemplatePath = "UI/Prefabs/GemGetPanel";

    public static void Create(Transform parent, Action? closeCallback) =>
        QzUtils.Instantiate<GemGetPanel>(TemplatePath, parent).onClose += closeCallback;

    protected override void OnCreate()
    {
        base.OnCreate();
        GameManager.FillTexts(this);
        Node<Label>("gemCount").Text = GameManager.KM(GameManager.getfreeGemRewardCount);
        Node<CustomButton>("close").onClick += OnClickClose;
        Node<CustomButton>("get").onClick += OnClickGet;
    }

    void OnClickClose() => Close();

    /// <summary>
    /// The reward sits in the callback, so nothing is paid until OfferVideo runs it. The panel
    /// stays open afterwards, ready for another video.
    /// </summary>
    void OnClickGet() => GameManager.OfferVideo(GameManager.UniVideoPos.FreeGem, () =>
    {
        GameManager.FlyGemFrom(Node("gemIcon"));
        GameManager.AddGem(GameManager.getfreeGemRewardCount, "ad");
    });
}
