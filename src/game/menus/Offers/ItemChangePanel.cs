/*
 * Sells one item for gems or videos and closes once it is owned. A subclass calls Create and then
 * sets shopData, which runs Bind to fill the texts and price buttons. Clicks go through
 * PriceButtons.TryBuy or GameManager.OfferVideo.
 */
namespace Kickstand.Game;

/// <summary>The home page's quick way to a better item, for gems or videos.</summary>
public abstract class ItemChangePanel(ItemKind itemKind) : ItemPopup(itemKind)
{
    public const string TemplatePath = "UI/Prefabs/ItemChangePanel";

    PriceButtons mPrices => field ??= Object.Add<PriceButtons>();

    protected static T Create<T>(Transform parent, Action? closeCallback) where T : ItemChangePanel, new()
    {
        var panel = QzUtils.Instantiate<T>(TemplatePath, parent);
        panel.onClose += closeCallback;
        return panel;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node<CustomButton>("close").onClick += Close;
        mPrices.ccGemBuy.onClick += OnClickGemBuy;
        mPrices.ccAdsBuy.onClick += OnClickAdsBuy;
    }

    protected override void Bind(ShopData item)
    {
        base.Bind(item);
        Node<Label>("description").Text = GameManager.GetText(kind.descriptionKey);
        mPrices.ccAdsBuy.SetAdsTag(kind.changeAdsTag);
        mPrices.Show(item);
    }

    void OnClickGemBuy()
    {
        // A false answer means that the gems fell short and nothing was paid.
        if (PriceButtons.TryBuy(shopData, "shortcut")) Close();
        else StepAsideForGems();
    }

    void StepAsideForGems()
    {
        // Hidden rather than closed, so the panel and its item are still there when the gem
        // panel's close callback shows them again.
        Object.SetActive(false);
        GemGetPanel.Create(SceneObject.Find("PopupLayer")!.Transform, () =>
        {
            Object.SetActive(true);
            PlayOpening();
        });
    }

    void OnClickAdsBuy() => GameManager.OfferVideo(GameManager.UniVideoPos.RecommendChange, () =>
    {
        // One video may not be enough. Until the item is owned the panel stays open and only its
        // counter is redrawn.
        shopData.WatchAds();
        if (shopData.getted) Close();
        else mPrices.Show(shopData);
    });
}
