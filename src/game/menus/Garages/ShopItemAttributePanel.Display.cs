/*
 * Draws the panel from the shown item and the player's coins and gems. ShowItem does the whole of
 * it: first the quality plate, then either the level that unlocks the item or its bars, prices and
 * buttons. ResetPanel is the smaller redraw for durability, used by itself when a repair completes
 * or a key changes the value.
 */
namespace Kickstand.Game;

// What the panel shows, which follows from the item, the wallet and the guides.
public abstract partial class ShopItemAttributePanel
{
    const float TintSeconds = 0.15f, PopSeconds = 0.3f;
    const float TitlePadding = 280, LockGap = 42, LockLift = 5;

    public static void FillImage(Picture image, float value)
    {
        image.KillTweens();
        image.TweenFill(value, PopSeconds).Ease(Ease.OutBack).Unscaled();
    }

    void ShowItem()
    {
        ShowQuality(shopData.quality);
        Node("lockedNode").Object.SetActive(!shopData.unlock);
        Node("attributes").Object.SetActive(shopData.unlock);
        Node("buttons").Object.SetActive(shopData.unlock);
        Node("durability").Object.SetActive(shopData.unlock && !shopData.isBasic);
        if (shopData.unlock) ShowUnlocked();
        else ShowLocked();
    }

    void ShowQuality(QualityTemplate quality)
    {
        var (plate, label) = (Node<Picture>("title"), Node<Label>("quality"));
        plate.KillTweens();
        plate.TweenColor(quality.color, TintSeconds).Linear().Unscaled();
        // Redrawing an item of the same quality stops here, so the label does not pop again.
        if (label.Text == quality.description.text) return;

        label.Text = quality.description.text;
        label.Rect.KillTweens();
        label.Rect.LocalScale = new(1, 0, 1);
        label.Rect.TweenScale(1, PopSeconds).Ease(Ease.OutBack).Unscaled();
        plate.Rect.KillTweens();
        // The width is read after the text is set, so the plate grows or shrinks to the new word.
        plate.Rect.TweenSizeDelta(new(label.PreferredWidth + TitlePadding, plate.Rect.Size.Y), PopSeconds)
            .Ease(Ease.OutBack).Unscaled();
    }

    void ShowLocked()
    {
        var description = Node<Label>("unlockDescription");
        // The level is shown one higher than it is stored: 4 reads as 5.
        description.Text = GameManager.GetText("@7027", shopData.unlockLevel + 1);
        // The icon moves with the text's width: at 200 wide it sits at -100 - 42 = -142.
        Node<Rect>("lockIcon").AnchoredPosition = new(-description.PreferredWidth / 2 - LockGap, LockLift);
    }

    void ShowUnlocked()
    {
        mGauges.ShowAttribute(shopData);
        mPrices.Show(shopData);
        // The hint exists only during the first-buy guide, and shows only when the gems cover the
        // price.
        mGemBuyFingerHint?.SetActive(GameManager.gem >= shopData.getGemPrice);

        // An owned item below its top level gets one of the two upgrade buttons: coins when they
        // cover the cost, an exact match included, and otherwise the advert.
        var canGrow = shopData is { getted: true, isMaxLevel: false };
        var canPay = GameManager.coin >= shopData.upgradeCoinCost;
        ccCoinUpgrade.Object.SetActive(canGrow && canPay);
        ccAdsUpgrade.Object.SetActive(canGrow && !canPay);
        Node<Label>("upgradeCoinCount").Text = GameManager.KM(shopData.upgradeCoinCost);
        ResetPanel();
    }

    /// <summary>Shows the durability, and the button that follows from it.</summary>
    void ResetPanel()
    {
        mGauges.ShowDurability(shopData);
        // An item not yet owned gets neither button.
        ccPlay.Object.SetActive(shopData is { getted: true, isBroken: false });
        ccRepair.Object.SetActive(shopData is { getted: true, isBroken: true });
    }
}
