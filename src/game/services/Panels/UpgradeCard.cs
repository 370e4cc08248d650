/*
 * Draws a card from the item's level, the trial flag and the coins at the time of the call. It
 * keeps none of them, so the owner must call ResetButtonState again after a change, and handles
 * the taps through Button.
 */
namespace Kickstand.Game;

/// <summary>One button of the home page's upgrade panel: an item, its level and what the next one costs.</summary>
public sealed class UpgradeCard : Component
{
    const float NameShift = -100, NameSlideSeconds = 0.3f;

    public CustomButton Button => field ??= Require<CustomButton>();

    Label ccName => field ??= Node<Label>("name");
    Label ccPrice => field ??= Node<Label>("price");
    Label ccDesc => field ??= Node<Label>("desc");
    Picture ccIcon => field ??= Node<Picture>("icon");
    Transform ccLevelup => field ??= Node("levelup");
    Transform ccCoin => field ??= Node("coin");
    Transform ccAds => field ??= Node("ads");

    public void ResetButtonState(ShopData item, bool isTrial, GameManager.eAdsTag videoTag)
    {
        var canUpgrade = !item.isMaxLevel && !isTrial;
        ccName.Text = canUpgrade ? GameManager.GetText("@2014", item.level) : GameManager.GetText("@2013");
        ccLevelup.Object.SetActive(canUpgrade);
        // A slide still running from the last redraw would compete with the new one.
        ccName.Rect.KillTweens();
        ccName.Rect.TweenAnchoredX(canUpgrade ? NameShift : 0, NameSlideSeconds).Ease(Ease.OutBack).Unscaled();

        ccIcon.Sprite = ZuiAtlas.GetSprite(item.row.icon);
        ccPrice.Text = GameManager.KM(item.upgradeCoinCost);
        ccDesc.Text = canUpgrade ? "" : GameManager.GetText(isTrial ? "@2020" : "@2015");

        // Having exactly the price is enough: at a price of 100, 100 coins show the coin and 99
        // the video. A trial or fully upgraded item shows neither.
        var needsVideo = canUpgrade && GameManager.coin < item.upgradeCoinCost;
        ccCoin.Object.SetActive(canUpgrade && !needsVideo);
        ccAds.Object.SetActive(needsVideo);
        if (needsVideo) Button.SetAdsTag(videoTag);
    }
}
