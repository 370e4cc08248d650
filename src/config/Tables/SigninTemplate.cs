namespace Kickstand.Config;

/// <summary>One day of the sign-in. It gives the first that it has of coins, gems, weapon and motorcycle.</summary>
public sealed class SigninTemplate(Record record) : Table<SigninTemplate>(record)
{
    public string icon { get; } = record.Text(1);
    public IReadOnlyList<WeaponTemplate> weaponRewardList { get; } = record.Rows<WeaponTemplate>(2);
    public WeaponTemplate? weaponReward => weaponRewardList.FirstOrDefault();
    public IReadOnlyList<MotorcycleTemplate> motorRewardList { get; } = record.Rows<MotorcycleTemplate>(3);
    public MotorcycleTemplate? motorReward => motorRewardList.FirstOrDefault();
    public int coinRewardCount { get; } = record.Integer(4);
    public int gemRewardCount { get; } = record.Integer(5);

    /// <summary>How many coins or gems the day gives; 0 on a day of equipment.</summary>
    public int amount => coinRewardCount > 0 ? coinRewardCount : Math.Max(0, gemRewardCount);
}
