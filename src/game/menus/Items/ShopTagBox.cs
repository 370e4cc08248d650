/*
 * Shows the tags of one item on a row made from a prefab. Create makes the row, and setting
 * shopData then switches the weapon and capacity groups and fills the one that applies.
 */
namespace Kickstand.Game;

/// <summary>The row of labels that says what is special about an item.</summary>
public sealed class ShopTagBox : Component
{
    public const string TemplatePath = "UI/Prefabs/ShopTagBox";

    public ShopData shopData
    {
        set
        {
            Node("weaponTag").Object.SetActive(value is ShopDataWeapon);
            // True only for a motorcycle whose capacity is not none. The cast further down relies
            // on this, since it is reached only while the capacity tag is active.
            ccCapacityTag.Object.SetActive(value is ShopDataMotorcycle { template.capacity: not MotorCapacity.none });
            if (value is ShopDataWeapon weapon) ShowReach(weapon.template);
            else if (ccCapacityTag.Object.IsActiveSelf) ShowCapacity(((ShopDataMotorcycle)value).template);
        }
    }

    Picture ccRemoteTag => field ??= Node<Picture>("remoteTag");
    Picture ccMultipleTag => field ??= Node<Picture>("multipleTag");
    Picture ccCapacityTag => field ??= Node<Picture>("capacityTag");

    public static ShopTagBox Create(Transform parent) => QzUtils.Instantiate<ShopTagBox>(TemplatePath, parent);

    protected override void OnCreate() => GameManager.FillTexts(this);

    void ShowReach(WeaponTemplate weapon)
    {
        // The two tags are independent, so a gun that hits several targets shows both.
        ccRemoteTag.Object.SetActive(weapon.type == WeaponType.gun);
        ccMultipleTag.Object.SetActive(weapon.attackMultipleTargets);
    }

    void ShowCapacity(MotorcycleTemplate motor)
    {
        var isFever = motor.capacity == MotorCapacity.fever;
        Node<Label>("capacityDes").Text = GameManager.GetText(isFever ? "@8005" : "@8004", motor.capacityDuration);
        Node<Picture>("capacityIcon").Sprite = ZuiAtlas.GetSprite(motor.capacityIcon);
        // The colour is borrowed from the weapon tags, so recolouring one of those also changes
        // the capacity tag.
        ccCapacityTag.Color = (isFever ? ccMultipleTag : ccRemoteTag).Color;
    }
}
