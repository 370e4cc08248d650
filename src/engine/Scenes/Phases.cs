/*
 * Sorts components into rosters by the step methods that their types override. SetMember updates
 * those rosters and queues unstarted components, which RunStarts then starts; reflection runs once
 * per type, with its result cached.
 */
namespace Kickstand.Engine;

/// <summary>Enrols each enabled component in just the steps that its class overrides.</summary>
static class Phases
{
    static readonly Phase[] sAll = Component.CreatePhases();
    static readonly Dictionary<Type, Phase[]> sByType = [];
    static readonly Queue<Component> sStarting = [];

    /// <summary>
    /// The positions used here must match the order in which Component.CreatePhases returns its
    /// phases.
    /// </summary>
    public static Phase FixedStep => sAll[0];
    public static Phase Update => sAll[1];
    public static Phase LateUpdate => sAll[2];
    public static Phase Focus => sAll[3];
    public static Phase Quit => sAll[4];

    public static void SetMember(Component component, bool isMember)
    {
        if (isMember && !component.HasStarted) sStarting.Enqueue(component);
        foreach (var phase in UsedBy(component.GetType()))
        {
            if (isMember) phase.Members.Add(component);
            else phase.Members.Remove(component);
        }
    }

    /// <summary>
    /// Components queued while another starts are handled in the same call, as the loop runs until
    /// the queue is empty.
    /// </summary>
    public static void RunStarts()
    {
        while (sStarting.TryDequeue(out var component)) component.Start();
    }

    static Phase[] UsedBy(Type type) => sByType.TryGetValue(type, out var phases) ? phases : sByType[type] = Discover(type);

    static Phase[] Discover(Type type) => [.. sAll.Where(phase => phase.IsUsedBy(type))];
}
