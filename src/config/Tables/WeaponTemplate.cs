namespace Kickstand.Config;

public enum WeaponType { None = -1, gun, stick, Quantity }

/// <summary>A weapon. The one with no model is the kick.</summary>
[Separators("&", "%")]
public sealed class WeaponTemplate(Record record) : Table<WeaponTemplate>(record), IItemTemplate
{
    public IReadOnlyList<StringTemplate> nameList { get; } = record.Rows<StringTemplate>(1);
    public StringTemplate name => nameList.FirstOrDefault()!;
    public IReadOnlyList<QualityTemplate> qualityList { get; } = record.Rows<QualityTemplate>(2);
    public QualityTemplate quality => qualityList.FirstOrDefault()!;
    public int unlockLevel { get; } = record.Integer(3);
    public int getGemPrice { get; } = record.Integer(5);
    public int getAdsTimes { get; } = record.Integer(6);
    public string prefabPath { get; } = record.Text(7);
    public string icon { get; } = record.Text(8);
    public IReadOnlyList<SoundTemplate> soundList { get; } = record.Rows<SoundTemplate>(9);
    public SoundTemplate? sound => soundList.FirstOrDefault();
    public IReadOnlyList<WeaponMotionTemplate> motionList { get; } = record.Rows<WeaponMotionTemplate>(10);
    public WeaponMotionTemplate motion => motionList.FirstOrDefault()!;
    public WeaponType type { get; } = record.Member<WeaponType>(11);
    public bool attackMultipleTargets { get; } = record.Boolean(12);

    /// <summary>The seconds that a rival must stay in reach before the attack.</summary>
    public float attackBufferTime { get; } = record.Decimal(13);

    public string attackEffect { get; } = record.Text(14);
    public string hitEffect { get; } = record.Text(15);
    public bool hitEffectToHead { get; } = record.Boolean(16);
    public bool singleHand { get; } = record.Boolean(17);

    /// <summary>One row a level, the first level first.</summary>
    public IReadOnlyList<WeaponAttributeTemplate> attributeList { get; } = record.Rows<WeaponAttributeTemplate>(18);
    public WeaponAttributeTemplate attribute => attributeList.FirstOrDefault()!;

    public float MaxDurability { get; } = record.Decimal(19);
    public float RepairCompeleteTime { get; } = record.Decimal(20);
}

/// <summary>One level of a weapon.</summary>
public sealed class WeaponAttributeTemplate(Record record) : Table<WeaponAttributeTemplate>(record), IAttributeTemplate
{
    public int refValue { get; } = record.Integer(1);
    public int upgradeCoinCost { get; } = record.Integer(2);
    public int ATK { get; } = record.Integer(3);
    public float modelScale { get; } = record.Decimal(4);
    public float attackDistance { get; } = record.Decimal(5);

    /// <summary>The shots of one gun attack.</summary>
    public int attackTimes { get; } = record.Integer(6);

    public float attackInterval { get; } = record.Decimal(7);
}

/// <summary>An attack motion, keyed by the name of the rider's animation state.</summary>
public sealed class WeaponMotionTemplate(Record record) : Table<WeaponMotionTemplate>(record)
{
    public bool mirror { get; } = record.Boolean(1);

    /// <summary>The seconds from the start of the motion to the strike or first shot.</summary>
    public float attackTriggerDelay { get; } = record.Decimal(2);
}
