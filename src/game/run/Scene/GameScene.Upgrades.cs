namespace Kickstand.Game;

// The upgrade panel of the home page, and what its buttons do to the waiting host.
public sealed partial class GameScene
{
    /// <summary>Makes the panel show what the host rides and carries.</summary>
    void RefreshAttributePanel() => mGameAttributePanel?.SetData(
        mLastTrialShopData as ShopDataWeapon ?? Shop.selectedWeapon, mLastTrialShopData is ShopDataWeapon,
        mLastTrialShopData as ShopDataMotorcycle ?? Shop.selectedMotorcycle, mLastTrialShopData is ShopDataMotorcycle);

    void OnLevelUpgrade(ShopDataWeapon? weapon, ShopDataMotorcycle? motor)
    {
        if (motor != null)
        {
            // The new row must not override the player's steering setting, nor its health be taken for a hit.
            mHost.SetAttribute(motor.attribute);
            OnSensitivityChanged();
            lastHp = mHost.HP;
        }
        if (weapon != null) Rearm(weapon);
        GameManager.PlayITOEffect("levelup", mHost.Transform, EffectSeconds);
        SampleSound2D.PlayEffect("1013");
    }

    void OnRecommendMotor(ShopDataMotorcycle item)
    {
        HideBottomUI(hideTokenBox: false);
        MotorChangePanel.Create(item, ccPopupLayer, () =>
        {
            ShowBottomUI();
            if (!item.getted) return;

            Shop.selectedMotorcycle = item;
            mGameAttributePanel?.SetData(item);
            RebuildHost();
        });
    }

    void OnRecommendWeapon(ShopDataWeapon item)
    {
        HideBottomUI(hideTokenBox: false);
        WeaponChangePanel.Create(item, ccPopupLayer, () =>
        {
            ShowBottomUI();
            if (!item.getted) return;

            Shop.selectedWeapon = item;
            isBasicWeapon = item.isBasic;
            mGameAttributePanel?.SetData(item);
            Rearm(item);
        });
    }

    void Rearm(ShopDataWeapon weapon)
    {
        Rider.SetWeapon(weapon);
        Rider.weaponVisiable = !IsBossLevel;
    }
}
