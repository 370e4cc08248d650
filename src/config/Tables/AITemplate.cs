namespace Kickstand.Config;

/// <summary>A kind of rival. Each rider draws its motorcycle, weapon, hat and suit from the lists.</summary>
public sealed class AITemplate(Record record) : Table<AITemplate>(record)
{
    public IReadOnlyList<StringTemplate> nameList { get; } = record.Rows<StringTemplate>(1);
    public StringTemplate name => nameList.FirstOrDefault()!;
    public IReadOnlyList<MotorcycleTemplate> motorList { get; } = record.Rows<MotorcycleTemplate>(2);
    public MotorcycleTemplate motor => motorList.FirstOrDefault()!;
    public int motorLevel { get; } = record.Integer(3);
    public IReadOnlyList<WeaponTemplate> weaponList { get; } = record.Rows<WeaponTemplate>(4);
    public WeaponTemplate weapon => weaponList.FirstOrDefault()!;
    public int weaponLevel { get; } = record.Integer(5);
    public IReadOnlyList<HatTemplate> hatList { get; } = record.Rows<HatTemplate>(6);
    public HatTemplate hat => hatList.FirstOrDefault()!;
    public IReadOnlyList<SuitTemplate> suitList { get; } = record.Rows<SuitTemplate>(7);
    public SuitTemplate suit => suitList.FirstOrDefault()!;

    /// <summary>How much it may add to its starting lead before it waits for the player.</summary>
    public float waitingDistance { get; } = record.Decimal(8);

    /// <summary>The hits that it takes before it starts to attack.</summary>
    public int hurtToBeatBack { get; } = record.Integer(9);

    /// <summary>The chance in percent that it fights at all.</summary>
    public int attackPossibility { get; } = record.Integer(10);

    public float radarCastDistance { get; } = record.Decimal(11);

    /// <summary>Factors on the player's top speed: outside the pursuit zone, at its front edge and at its rear edge.</summary>
    public float speedScale { get; } = record.Decimal(12);
    public float idlingScale { get; } = record.Decimal(13);
    public float sprintScale { get; } = record.Decimal(14);
    public float pursuitWidth { get; } = record.Decimal(15);
    public float pursuitDistance { get; } = record.Decimal(16);
}

/// <summary>A rider's hat.</summary>
public sealed class HatTemplate(Record record) : Table<HatTemplate>(record)
{
    public string prefabPath { get; } = record.Text(1);
}

/// <summary>The texture of a rider's suit.</summary>
public sealed class SuitTemplate(Record record) : Table<SuitTemplate>(record)
{
    public string texPath { get; } = record.Text(1);
}
