using System.Text.Json.Nodes;

namespace Kickstand.Game;

/// <summary>One daily task and how far the player is with it.</summary>
public sealed class TaskNode(TaskTemplate template)
{
    /// <summary>A completed task awaits its reward; a getted one has had it.</summary>
    public enum State { processing, completed, getted }

    public State state { get; private set; }
    public TaskTemplate template { get; } = template;
    public int instanceValue { get; private set; }

    /// <summary>The count as last saved or loaded, which is where the popup starts its bar.</summary>
    public int initialValue { get; private set; }

    public float progress => state == State.processing ? (float)instanceValue / template.value : 1;

    public string description => string.Format(template.description.text, template.value);

    /// <summary>Reads a saved task; null when the record makes no sense.</summary>
    public static TaskNode? Serialize(JsonNode? record)
    {
        if (!Read(record, "key", out string? key) || TaskTemplate.Tem(key!) is not { } row) return null;
        if (!Read(record, "state", out int state) || !Enum.IsDefined((State)state)) return null;
        if (!Read(record, "instanceValue", out int count)) return null;

        count = Math.Clamp(count, 0, row.value);
        return new(row) { state = (State)state, instanceValue = count, initialValue = count };
    }

    public JsonObject ToJson()
    {
        initialValue = instanceValue;
        return new() { ["key"] = template.key, ["state"] = (int)state, ["instanceValue"] = instanceValue };
    }

    public void Complete(TaskType type, int value)
    {
        if (state != State.processing || type != template.type) return;

        instanceValue = (int)Math.Clamp((long)instanceValue + value, 0, template.value);
        if (instanceValue == template.value) state = State.completed;
    }

    public void CompleteImmediate() => Complete(template.type, template.value);

    public void Get()
    {
        if (state == State.completed) state = State.getted;
    }

    static bool Read<T>(JsonNode? record, string name, out T? value)
    {
        value = default;
        return (record as JsonObject)?[name] is JsonValue member && member.TryGetValue(out value);
    }
}
