/*
 * Dresses and arms the rider by replacing objects in the scene. SetWeapon stores the template and
 * its level row, then builds the weapon object and looks up its flash and trail, which belong to
 * that object and go with it. MountWeapon puts the weapon in either hand and runs again whenever
 * an attack changes sides. Changing the hat also moves the crown.
 */
namespace Kickstand.Game;

public sealed partial class Player
{
    SceneObject? mWeaponObject, mWeaponFireEffectObject, mHat;
    Trail? mWeaponTrail;

    public WeaponTemplate weapon { get; private set; } = null!;
    public WeaponAttributeTemplate weaponAttribute { get; private set; } = null!;

    /// <summary>The far ends of the lines along which the weapon looks for a rival, relative to the rider.</summary>
    public Vector3[] attackDetectDirections { get; private set; } = [];

    public bool weaponVisiable
    {
        get => mWeaponObject.IsAlive() && mWeaponObject.IsActiveSelf;
        set => mWeaponObject?.SetActive(value);
    }

    public HatTemplate? hat
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            // The field must hold the new hat, or null, before SeatCrown runs, since the crown
            // takes its pose from there.
            mHat?.Destroy();
            mHat = value == null ? null : QzUtils.Instantiate(value.prefabPath, hatMountPoint);
            SeatCrown();
        }
    }

    /// <summary>Rests the crown on the hat, or on the bare head.</summary>
    /// <remarks>A hat sits at the mount, so the pose of its seat is one in the mount's frame.</remarks>
    void SeatCrown()
    {
        // Covers both a bare head and a hat without a seat; if the mount has none either, the
        // crown rests at the mount's origin.
        var seat = mHat?.Transform.FindDescendant(CrownSeat) ?? hatMountPoint.FindChild(CrownSeat);
        var stand = crown.Transform.Parent!;
        (stand.LocalPosition, stand.LocalRotation) =
            seat == null ? (Vector3.Zero, Quaternion.Identity) : (seat.LocalPosition, seat.LocalRotation);
    }

    public SuitTemplate? suit
    {
        get;
        set
        {
            // A null suit is logged and refused, so the previous one stays on.
            if (value == null)
            {
                EngineLog.Error("角色套装不能为空!!!");
                return;
            }
            field = value;
            var skin = Node<SkinnedRenderer>("SkinMesh");
            skin.Material = skin.Material with { Texture = Resources.Load<Texture>(value.texPath) };
        }
    }

    bool HasGun => weapon.type == WeaponType.gun;

    public void SetWeapon(ShopDataWeapon item) => SetWeapon(item.template, item.attribute);

    /// <summary>
    /// Levels count from 1 and are clamped: of five rows, level 0 gives the first and level 9 the
    /// fifth. The list needs at least one row, or Math.Clamp throws.
    /// </summary>
    public void SetWeapon(WeaponTemplate weapon, int level) =>
        SetWeapon(weapon, weapon.attributeList[Math.Clamp(level - 1, 0, weapon.attributeList.Count - 1)]);

    public void SetWeapon(WeaponTemplate weapon, WeaponAttributeTemplate row)
    {
        (this.weapon, weaponAttribute) = (weapon, row);
        // Needs the new weapon already stored, because the shape of the search depends on its
        // type.
        attackDetectDirections = DetectDirections(row.attackDistance);

        mWeaponObject?.DestroyNow();
        mWeaponObject = string.IsNullOrEmpty(weapon.prefabPath) ? null : QzUtils.Instantiate(weapon.prefabPath, Transform);
        MountWeapon(right: false);

        mWeaponFireEffectObject = mWeaponObject?.Transform.FindChild("fire")?.Object;
        mWeaponFireEffectObject?.SetActive(false);
        mWeaponTrail = mWeaponObject?.Transform.FindChild("trail")?.Get<Trail>();
        if (mWeaponTrail != null) (mWeaponTrail.Emit, mWeaponTrail.Root) = (false, Transform);

        attackRefPoint.LocalPosition = weapon.attackMultipleTargets ? new(0, 0.5f, 0)
            : mWeaponObject != null ? new(0, 1, -0.25f)
            : new(0, 0.8f, -0.1f);
    }

    Vector3[] DetectDirections(float reach)
    {
        // Angles are in degrees from the rider's right, with 90 straight ahead. A gun covers 60 to
        // 120 in eleven lines, a weapon for multiple targets 0 to 180 in seven.
        Vector3[] Fan(int from, int step, int count) =>
            [.. Enumerable.Range(0, count)
                .Select(n => reach * new Vector3(Scalar.Cos(from + step * n), 0, Scalar.Sin(from + step * n)))];

        if (HasGun) return Fan(from: 60, step: 6, count: 11);
        return weapon.attackMultipleTargets ? Fan(from: 0, step: 30, count: 7) : [new(reach, 0, 0), new(-reach, 0, 0)];
    }

    void MountWeapon(bool right)
    {
        // A weapon without a prefab has nothing to mount, yet can still be used to attack.
        if (mWeaponObject == null) return;

        var mount = HasGun ? Node(right ? "weaponGunR" : "weaponGunL") : Node(right ? "weaponR" : "weaponL");
        QzUtils.AddChild(mWeaponObject, mount, Vector3.Zero, Quaternion.Identity, new(weaponAttribute.modelScale));
    }
}
