namespace Kickstand.Config;

/// <summary>The global settings. An "open level" is the play count from which a feature shows.</summary>
public sealed class CommonConfigTemplate(Record record) : Table<CommonConfigTemplate>(record)
{
    public int initialGem { get; } = record.Integer(1);
    public int initialCoin { get; } = record.Integer(2);
    public int authenticationGem { get; } = record.Integer(3);
    public int Home_Shield_OpenLevel { get; } = record.Integer(4);
    public int Home_AttributePanel_OpenLevel { get; } = record.Integer(5);
    public int Home_Weapon_OpenLevel { get; } = record.Integer(6);
    public int Home_Motor_OpenLevel { get; } = record.Integer(7);
    public int Home_Task_OpenLevel { get; } = record.Integer(8);
    public int Home_Signin_OpenLevel { get; } = record.Integer(9);
    public float Motorcycle_BrokenEffect_HP_Ratio { get; } = record.Decimal(10);

    /// <summary>The share of the road along which rivals pursue the player.</summary>
    public float Pursuit_Range { get; } = record.Decimal(11);

    public IReadOnlyList<WeaponTemplate> TrialWeaponList { get; } = record.Rows<WeaponTemplate>(12);
    public WeaponTemplate? TrialWeapon => TrialWeaponList.FirstOrDefault();

    /// <summary>Saves know the items of the two shop lists by position, so add new ones at the end.</summary>
    public IReadOnlyList<WeaponTemplate> Shop_WeaponList { get; } = record.Rows<WeaponTemplate>(13);
    public WeaponTemplate Shop_Weapon => Shop_WeaponList.FirstOrDefault()!;

    public IReadOnlyList<MotorcycleTemplate> Shop_MotorcycleList { get; } = record.Rows<MotorcycleTemplate>(14);
    public MotorcycleTemplate Shop_Motorcycle => Shop_MotorcycleList.FirstOrDefault()!;
    public int DefeatPlayerCoinReward { get; } = record.Integer(15);
    public int BulletTime_GemReward { get; } = record.Integer(16);
    public float BulletTime_duration { get; } = record.Decimal(17);
    public float BulletTime_timeScale { get; } = record.Decimal(18);
    public float Sensitivity_min { get; } = record.Decimal(19);
    public float Sensitivity_max { get; } = record.Decimal(20);
    public float Motor_attribute_max { get; } = record.Decimal(21);
    public float Weapon_attribute_max { get; } = record.Decimal(22);
}
