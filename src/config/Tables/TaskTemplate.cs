/*
 * Defines the daily tasks, each row pairing a kind of deed with the amount to reach and the gems
 * that it pays.
 */
namespace Kickstand.Config;

/// <summary>
/// Quantity is 8, the number of kinds, while it stays last.
/// </summary>
public enum TaskType { None = -1, accelerate, beat, coin, fullBloodPass, meters, pass, treasure, win, Quantity }

/// <summary>A daily task: reach <see cref="value"/> of something.</summary>
public sealed class TaskTemplate(Record record) : Table<TaskTemplate>(record)
{
    public IReadOnlyList<StringTemplate> descriptionList { get; } = record.Rows<StringTemplate>(1);
    public StringTemplate description => descriptionList.FirstOrDefault()!;
    public int gemRewardCount { get; } = record.Integer(2);
    public TaskType type { get; } = record.Member<TaskType>(3);
    public int value { get; } = record.Integer(4);
}
