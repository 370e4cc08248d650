/*
 * Gives the garage its weapons, their panel and the way each is shown. ShowModel plays the
 * weapon's sound if it has one, then puts a stick under one root and any other type under the
 * second. OnCreate sets both roots floating for good, while a stick spins on its own transform, so
 * the two motions add up. A swipe moves nothing until it is long enough to turn the page.
 */
namespace Kickstand.Game;

/// <summary>The weapon garage. Each one floats over the stand, where a club spins and a gun sparkles.</summary>
public sealed class WeaponScene()
    : GarageScene<ShopDataWeapon>(ShopManager.Instance.weapons, ShopManager.Instance.selectedWeapon)
{
    const string BareKickModel = "Entities/Dress/Weapon/shoes";
    const float PageDistance = 128;
    const float FloatHeight = 0.15f, FloatSeconds = 3, GrowSeconds = 0.3f, SpinSeconds = 3;

    public override Page page => Page.WeaponScene;

    protected override Transform upgradeEffectRoot => Node("upgradeEffectRoot");

    Transform ccWeaponRoot => field ??= Node("WeaponRoot");
    Transform ccGunRoot => field ??= Node("GunRoot");

    public static void Open(ShopDataWeapon? item)
    {
        selected = item;
        LoadingScene.GotoScene(nameof(WeaponScene));
    }

    protected override void OnCreate()
    {
        GameManager.FillTexts(this);
        base.OnCreate();
        Float(ccWeaponRoot);
        Float(ccGunRoot);
    }

    protected override ShopItemAttributePanel CreatePanel(Transform parent) => ShopWeaponItemAttributePanel.Create(parent);

    protected override SceneObject? ShowModel(ShopDataWeapon item)
    {
        var weapon = item.template;
        if (weapon.sound != null) SampleSound2D.PlayEffect(weapon.sound.key);

        var isStick = weapon.type == WeaponType.stick;
        // A weapon with an empty path is shown by the shoes model.
        var path = weapon.prefabPath == "" ? BareKickModel : weapon.prefabPath;
        if (QzUtils.Instantiate(path, isStick ? ccWeaponRoot : ccGunRoot) is not { } model) return null;

        if (isStick) Twirl(model.Transform);
        else GameManager.PlayFlash(model.Transform);
        return model;
    }

    protected override void OnSwipe(float distance)
    {
        // At the end of the list the swipe is spent as well: the device taps, but selectIndex
        // ignores the position and the page stays.
        if (Math.Abs(distance) > PageDistance) SpendSwipe(distance);
    }

    /// <summary>
    /// Each root rises by 0.15 from where it stands in three seconds and sinks back in the next
    /// three.
    /// </summary>
    static void Float(Transform root) =>
        root.TweenLocalY(FloatHeight, FloatSeconds).Relative().Ease(Ease.InOutSine).Loops(Tween.Forever, LoopKind.Yoyo);

    static void Twirl(Transform model)
    {
        model.LocalScale = Vector3.Zero;
        model.TweenScale(1, GrowSeconds).Ease(Ease.OutBack);
        // A full turn ends in the pose it began with, so at a steady speed the loop shows no seam.
        model.TweenLocalEuler(new(0, 0, 360), SpinSeconds, Turn.Beyond360).Linear().Loops(Tween.Forever);
    }
}
