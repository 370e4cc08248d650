/*
 * Describes the machines of shop and rivals, with an attribute row for each level that a machine
 * can reach. Each stored property reads its numbered column once, while the row is constructed, so
 * these numbers and the table's columns must change together. A rival's model path and boost flame
 * are drawn by Dice instead; the draw stays with the row, so everyone who reads that row sees the
 * same machine.
 */
namespace Kickstand.Config;

/// <summary>
/// None is -1 and none is 2, two values told apart only by a capital. Quantity equals the count of
/// the values from 0, here 3, only while it stays last.
/// </summary>
public enum MotorCapacity { None = -1, acc, fever, none, Quantity }

/// <summary>A motorcycle. Those keyed above 2000 are the rivals', and draw a new look at every launch.</summary>
[Separators("&", "%")]
public sealed class MotorcycleTemplate(Record record) : Table<MotorcycleTemplate>(record), IItemTemplate
{
    const int LastShopKey = 2000, RivalLooks = 24, BoostFlames = 5;

    /// <summary>
    /// Adding 1 makes the numbers start at 01: a draw of 0 gives motor_01 and a draw of 9 gives
    /// motor_10.
    /// </summary>
    public string prefabPath { get; } =
        IsRival(record) ? $"Entities/Motorcycle/motor_{Dice.Range(0, RivalLooks) + 1:00}" : record.Text(1);
    public string icon { get; } = record.Text(2);
    public IReadOnlyList<StringTemplate> nameList { get; } = record.Rows<StringTemplate>(3);
    public StringTemplate name => nameList.FirstOrDefault()!;
    public IReadOnlyList<QualityTemplate> qualityList { get; } = record.Rows<QualityTemplate>(4);
    public QualityTemplate quality => qualityList.FirstOrDefault()!;
    /// <summary>
    /// Drawn apart from the model, so looks and flames mix; no 1 is added, so the names start at
    /// penhuo0.
    /// </summary>
    public string accelerateEffect { get; } = IsRival(record) ? $"penhuo{Dice.Range(0, BoostFlames)}" : record.Text(5);
    public bool enableTireTrace { get; } = record.Boolean(6);

    /// <summary>The ability that starts with the run.</summary>
    public MotorCapacity capacity { get; } = record.Member<MotorCapacity>(7);

    public string capacityIcon { get; } = record.Text(8);
    public float capacityDuration { get; } = record.Decimal(9);
    public int unlockLevel { get; } = record.Integer(10);
    /// <summary>
    /// Column 11 is not read, so the numbers jump from 10 to 12 and must not be closed up.
    /// </summary>
    public int getGemPrice { get; } = record.Integer(12);
    public int getAdsTimes { get; } = record.Integer(13);

    /// <summary>One row a level, the first level first.</summary>
    public IReadOnlyList<MotorcycleAttributeTemplate> attributeList { get; } = record.Rows<MotorcycleAttributeTemplate>(14);
    public MotorcycleAttributeTemplate attribute => attributeList.FirstOrDefault()!;

    public float MaxDurability { get; } = record.Decimal(15);
    public float RepairCompeleteTime { get; } = record.Decimal(16);

    /// <summary>
    /// Static and fed the record, because property initializers cannot call instance members. Key
    /// 2000 still belongs to the shop and 2001 is a rival; a key that is not a whole number throws.
    /// </summary>
    static bool IsRival(Record record) => int.Parse(record.Text(0)) > LastShopKey;
}

/// <summary>One level of a motorcycle, with the tunables that it drives by.</summary>
public sealed class MotorcycleAttributeTemplate(Record record)
    : Table<MotorcycleAttributeTemplate>(record), IAttributeTemplate
{
    public int refValue { get; } = record.Integer(1);
    public int upgradeCoinCost { get; } = record.Integer(2);

    /// <summary>The seconds of fever after a revival.</summary>
    public float feverDuration { get; } = record.Decimal(3);

    public int maxHP { get; } = record.Integer(4);
    public float mcf_max_motorTorque { get; } = record.Decimal(5);
    public float mcf_max_rpm { get; } = record.Decimal(6);
    public float mcf_accelerate_max_motorTorque { get; } = record.Decimal(7);
    public float mcf_accelerate_max_rpm { get; } = record.Decimal(8);
    public float mcf_accelerate_duration { get; } = record.Decimal(9);
    public float mcf_accelerate_sprintForce { get; } = record.Decimal(10);
    public float mcf_jump_sprintForce { get; } = record.Decimal(11);
    public float mcf_bullet_time_velocity { get; } = record.Decimal(12);
    public float mcf_idle_drive_rpm { get; } = record.Decimal(13);
    public float mcf_max_brakeTorque { get; } = record.Decimal(14);
    public float mcf_max_yaw_angle { get; } = record.Decimal(15);
    public float mcf_yaw_sensitivity { get; } = record.Decimal(16);
    public float mcf_horizontal_sensitivity { get; } = record.Decimal(17);
}
