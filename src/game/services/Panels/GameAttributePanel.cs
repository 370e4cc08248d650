/*
 * Holds the shown weapon and motorcycle with their trial flags, and turns a tap on either card
 * into an upgrade, a recommendation or a tip. SetData stores the items and redraws the cards
 * through ResetButtons; a card without an item ignores taps. Both taps meet in UpgradeOrRecommend,
 * which hands an item below its highest level to Upgrade. Coins pay at once, while a video pays in
 * a callback that may outlive the panel. Either way the listeners are told before both cards are
 * redrawn.
 */
using static Kickstand.Game.GameManager;

namespace Kickstand.Game;

/// <summary>
/// The home page's two cards, which upgrade the selected weapon and motorcycle for coins or, lacking those, a video.
/// </summary>
public sealed class GameAttributePanel : Component
{
    public const string TemplatePath = "UI/Prefabs/GameAttributePanel";

    const float HiddenY = -300, EnterSeconds = 0.6f;
    const int ToastY = 500, ToastFontSize = 32, ToastSeconds = 2;

    ShopDataWeapon? mShopDataWeapon;
    ShopDataMotorcycle? mShopDataMotorcycle;
    /// <summary>
    /// Set only by the four-argument SetData. The single-item overloads keep the last flag.
    /// </summary>
    bool mIsWeaponTrial, mIsMotorTrial;
    SceneObject? mUpgradeFingerHint;

    /// <summary>Raised with the upgraded item in its place and null in the other.</summary>
    public event Action<ShopDataWeapon?, ShopDataMotorcycle?>? onLevelUpgrade;

    public event Action<ShopDataWeapon>? onRecommendWeapon;
    public event Action<ShopDataMotorcycle>? onRecommendMotor;

    UpgradeCard ccWeapon => field ??= Node<UpgradeCard>("weapon");
    UpgradeCard ccMotor => field ??= Node<UpgradeCard>("motor");

    public static GameAttributePanel Create(
        Transform parent,
        Action<ShopDataWeapon?, ShopDataMotorcycle?>? onLevelUpgradeCallback,
        Action<ShopDataWeapon>? onRecommendWeaponCallback,
        Action<ShopDataMotorcycle>? onRecommendMotorCallback)
    {
        var panel = QzUtils.Instantiate<GameAttributePanel>(TemplatePath, parent);
        panel.onLevelUpgrade += onLevelUpgradeCallback;
        panel.onRecommendWeapon += onRecommendWeaponCallback;
        panel.onRecommendMotor += onRecommendMotorCallback;
        return panel;
    }

    public void SetData(ShopDataWeapon weapon, bool isWeaponTrial, ShopDataMotorcycle motor, bool isMotorTrial)
    {
        (mShopDataWeapon, mIsWeaponTrial, mShopDataMotorcycle, mIsMotorTrial) = (weapon, isWeaponTrial, motor, isMotorTrial);
        ResetButtons();
    }

    public void SetData(ShopDataWeapon weapon)
    {
        mShopDataWeapon = weapon;
        ResetButtons();
    }

    public void SetData(ShopDataMotorcycle motor)
    {
        mShopDataMotorcycle = motor;
        ResetButtons();
    }

    public void ResetButtons()
    {
        if (mShopDataWeapon is { } weapon) ccWeapon.ResetButtonState(weapon, mIsWeaponTrial, eAdsTag.reward_home_weapon_upgrade);
        if (mShopDataMotorcycle is { } motor) ccMotor.ResetButtonState(motor, mIsMotorTrial, eAdsTag.reward_home_motor_upgrade);
    }

    protected override void OnCreate()
    {
        FillTexts(this);
        var rect = (Rect)Transform;
        rect.AnchoredPosition = new(0, HiddenY);
        rect.TweenAnchoredY(0, EnterSeconds).Ease(Ease.OutBounce);

        ccWeapon.Button.onClick += OnClickUpgradeWeapon;
        ccMotor.Button.onClick += OnClickUpgradeMotor;
        if (guideFirstUpgrade) mUpgradeFingerHint = ShowFingerHint(ccWeapon.Transform);
    }

    void OnClickUpgradeWeapon() =>
        UpgradeOrRecommend(mShopDataWeapon, mIsWeaponTrial, ShopManager.Instance.recommendWeapon, onRecommendWeapon);

    void OnClickUpgradeMotor() =>
        UpgradeOrRecommend(mShopDataMotorcycle, mIsMotorTrial, ShopManager.Instance.recommendMotor, onRecommendMotor);

    /// <summary>
    /// At the highest level the tap suggests the next item instead, and when there is none to
    /// suggest, only the tip is left.
    /// </summary>
    void UpgradeOrRecommend<T>(T? item, bool isTrial, T? next, Action<T>? recommend) where T : ShopData
    {
        if (item == null || isTrial) return;

        if (!item.isMaxLevel) Upgrade(item);
        else if (next != null) recommend?.Invoke(next);
        else Tips.Show(GetText("@2021"), ToastY, ToastFontSize, ToastSeconds);
    }

    void Upgrade(ShopData item)
    {
        EndGuide();
        // Read before the upgrade, because the price follows the level: afterwards the same
        // property would give the price of the level after.
        var cost = item.upgradeCoinCost;
        if (coin >= cost)
        {
            item.Upgrade("homepage");
            ReduceCoin(cost, $"home_{item.type}_upgrade");
            ShowUpgraded(item);
            return;
        }

        // No coins are taken on this path. The item is upgraded even if the panel has gone by the
        // end of the video; only the redraw needs it alive.
        OfferVideo(item is ShopDataWeapon ? UniVideoPos.WeaponUpgrade : UniVideoPos.MotorUpgrade, () =>
        {
            item.Upgrade("homepage");
            if (this.IsAlive()) ShowUpgraded(item);
        });
    }

    void ShowUpgraded(ShopData item)
    {
        onLevelUpgrade?.Invoke(item as ShopDataWeapon, item as ShopDataMotorcycle);
        // Both cards are redrawn, since paying for one can put the other out of reach: with 150
        // coins and two prices of 100, the 50 left turn the other card to video.
        ResetButtons();
    }

    /// <summary>
    /// Runs before the price is checked, so the first accepted upgrade tap on either card ends the
    /// guide, whichever way it is paid.
    /// </summary>
    void EndGuide()
    {
        if (mUpgradeFingerHint == null) return;

        guideFirstUpgrade = false;
        HideFingerHint(mUpgradeFingerHint);
        mUpgradeFingerHint = null;
    }
}
