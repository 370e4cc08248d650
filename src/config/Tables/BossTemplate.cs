namespace Kickstand.Config;

public enum BossType { None = -1, car, copter, Quantity }

/// <summary>A boss. Its health is counted in rocket hits.</summary>
public sealed class BossTemplate(Record record) : Table<BossTemplate>(record)
{
    public BossType type { get; } = record.Member<BossType>(1);
    public string prefabPath { get; } = record.Text(2);
    public float driveHeight { get; } = record.Decimal(3);
    public float halfRoadWidth { get; } = record.Decimal(4);
    public int maxHP { get; } = record.Integer(5);

    /// <summary>The phases of the fight, each taking an equal share of the health.</summary>
    public IReadOnlyList<BossAttributeTemplate> attributeList { get; } = record.Rows<BossAttributeTemplate>(6);
    public BossAttributeTemplate attribute => attributeList.FirstOrDefault()!;
}

/// <summary>One phase of a boss fight.</summary>
public sealed class BossAttributeTemplate(Record record) : Table<BossAttributeTemplate>(record)
{
    public string triggerEffect { get; } = record.Text(1);
    public int ATK { get; } = record.Integer(2);

    /// <summary>The pause before each series of attacks.</summary>
    public float attackCD { get; } = record.Decimal(3);

    public int attackMinComb { get; } = record.Integer(4);
    public int attackMaxComb { get; } = record.Integer(5);
    public float attackCombInterval { get; } = record.Decimal(6);

    /// <summary>The road distance between two rockets dropped for the player.</summary>
    public float generateRocketInterval { get; } = record.Decimal(7);

    public float keepDistance { get; } = record.Decimal(8);
}
