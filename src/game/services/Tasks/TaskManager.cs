/*
 * Keeps the current tasks, feeds them with what happens on the road, and stores them as JSON.
 * OnCreate loads the saved set or draws a new one; after that the event methods pass through
 * Complete, which offers the amount to the TaskNodes. Progress lives in memory until Save is
 * called. A refresh takes two calls from outside, ResetTask for new tasks and ResetRefreshTime for
 * the next deadline, and canRefresh tells when it is due.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kickstand.Game;

/// <summary>The three daily tasks. Counting doesn't save, so a run that is cut off adds nothing.</summary>
public sealed class TaskManager : Component
{
    public const int TaskCount = 3;

    const string task_archives_key = "task_archives";
    const string task_refresh_time_key = "task_refresh_time";
    const string task_seekindex_key = "task_seekindex";

    List<TaskNode> mTaskNodes = [];
    long mNextRefreshTime;

    public static TaskManager Instance => GameApplication.Instance.Object.GetOrAdd<TaskManager>();

    public IReadOnlyList<TaskNode> taskNodes => mTaskNodes;

    public bool hasCompletedTask => mTaskNodes.Exists(task => task.state == TaskNode.State.completed);

    public bool allTaskGetted => mTaskNodes.TrueForAll(task => task.state == TaskNode.State.getted);

    public int refreshRemainingTimes => GameManager.SecondsUntil(mNextRefreshTime);

    /// <summary>
    /// Waits for both the deadline and the last reward, so an uncollected reward holds back the new
    /// tasks even after midnight.
    /// </summary>
    public bool canRefresh => refreshRemainingTimes == 0 && allTaskGetted;

    public void Accelerate() => Complete(TaskType.accelerate, 1);
    public void BeatPlayer() => Complete(TaskType.beat, 1);
    public void HitTreasure() => Complete(TaskType.treasure, 1);
    public void Pass() => Complete(TaskType.pass, 1);
    public void PassWithFullBlood() => Complete(TaskType.fullBloodPass, 1);
    public void Win() => Complete(TaskType.win, 1);
    public void GetCoin(int count) => Complete(TaskType.coin, count);
    public void DriveMeters(int count) => Complete(TaskType.meters, count);

    /// <summary>Draws the next rows of the table. At its end, the last ones are drawn again and again.</summary>
    public void ResetTask()
    {
        var rows = TaskTemplate.Lis();
        // Keeps a full set within the table: with 10 rows and a saved position of 9, first is 7
        // and rows 7 to 9 are drawn. The table needs at least TaskCount rows, or GetRange gets a
        // negative start and throws.
        var first = Math.Min(Store.GetCount(task_seekindex_key), rows.Count - TaskCount);
        mTaskNodes = rows.GetRange(first, TaskCount).ConvertAll(row => new TaskNode(row));
        Store.Put(task_seekindex_key, first + TaskCount);
        Save();
    }

    public void ResetRefreshTime()
    {
        mNextRefreshTime = GameManager.nextDay00Time;
        Store.PutTime(task_refresh_time_key, mNextRefreshTime);
    }

    /// <summary>
    /// ToJson also moves each task's initialValue up to its current count, so whoever wants to show
    /// the gain since the last save must read it before this call.
    /// </summary>
    public void Save() =>
        Store.Put(task_archives_key, new JsonArray([.. mTaskNodes.Select(task => task.ToJson())]).ToJsonString());

    protected override void OnCreate()
    {
        mNextRefreshTime = Store.GetTime(task_refresh_time_key);
        mTaskNodes = ReadTasks();
        // Records that make no sense have been dropped by now, so a single bad one leaves the list
        // short and replaces the whole set.
        if (mTaskNodes.Count != TaskCount) ResetTask();
    }

    static List<TaskNode> ReadTasks()
    {
        try
        {
            var json = Preferences.GetString(task_archives_key);
            // With duplicates disallowed, a repeated property name fails here as a JsonException,
            // which the catch below turns into an empty list. Otherwise it would surface as
            // another exception type when TaskNode looks a property up.
            var records = JsonNode.Parse(json, null, new() { AllowDuplicateProperties = false });
            return [.. (records as JsonArray ?? []).Select(TaskNode.Serialize).OfType<TaskNode>()];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    void Complete(TaskType type, int value)
    {
        if (value <= 0) return;

        foreach (var task in mTaskNodes) task.Complete(type, value);
    }
}
