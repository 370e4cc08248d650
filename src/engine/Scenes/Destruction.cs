namespace Kickstand.Engine;

/// <summary>Carries out requested destructions at the end of the frame in which they fall due.</summary>
static class Destruction
{
    static readonly PriorityQueue<SceneElement, (double Time, long Order)> sDue = new();
    static long sRequests;

    public static void Schedule(SceneElement element, float delay) =>
        sDue.Enqueue(element, (Clock.ExactTime + delay, sRequests++));

    public static void Run()
    {
        while (sDue.TryPeek(out var element, out var due) && due.Time <= Clock.ExactTime)
        {
            sDue.Dequeue();
            if (element is Component component) component.RemoveNow();
            else element.Object.DestroyNow();
        }
    }
}
