namespace Kickstand.Config;

public enum LevelType { None = -1, bonus, boss, normal, Quantity }

public enum RecommendType { None = -1, empty, motor, weapon, Quantity }

/// <summary>A level: its road, its rivals and its boss.</summary>
public sealed class LevelTemplate(Record record) : Table<LevelTemplate>(record)
{
    public LevelType type { get; } = record.Member<LevelType>(1);

    /// <summary>The trial that the home page prefers to offer before the run.</summary>
    public RecommendType recommend { get; } = record.Member<RecommendType>(2);

    public int gemReward { get; } = record.Integer(3);
    public IReadOnlyList<StringTemplate> tipsList { get; } = record.Rows<StringTemplate>(4);
    public StringTemplate? tips => tipsList.FirstOrDefault();
    public string curvedMap { get; } = record.Text(5);
    public string resPath { get; } = record.Text(6);

    /// <summary>One rider an item, so a row may repeat.</summary>
    public IReadOnlyList<AITemplate> aiList { get; } = record.Rows<AITemplate>(7);
    public AITemplate? ai => aiList.FirstOrDefault();

    public IReadOnlyList<BossTemplate> bossList { get; } = record.Rows<BossTemplate>(8);
    public BossTemplate? boss => bossList.FirstOrDefault();
}

/// <summary>A landscape and its levels. The rows, in order, form the endless cycle of play.</summary>
public sealed class ThemeTemplate(Record record) : Table<ThemeTemplate>(record)
{
    public IReadOnlyList<StringTemplate> nameList { get; } = record.Rows<StringTemplate>(1);
    public StringTemplate name => nameList.FirstOrDefault()!;
    public string skybox { get; } = record.Text(2);
    public string defaultTireEffect { get; } = record.Text(3);
    public int fogR { get; } = record.Integer(4);
    public int fogG { get; } = record.Integer(5);
    public int fogB { get; } = record.Integer(6);
    public string icon { get; } = record.Text(7);
    public IReadOnlyList<LevelTemplate> levelList { get; } = record.Rows<LevelTemplate>(8);
    public LevelTemplate level => levelList.FirstOrDefault()!;
}
