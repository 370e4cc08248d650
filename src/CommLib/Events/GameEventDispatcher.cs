namespace Kickstand.CommLib;

public delegate void OnGameEvent(object? sender, GameEvent evt);

/// <summary>Calls the listeners of an event's tag, at once and in the order in which they were added.</summary>
public static class GameEventDispatcher
{
    static readonly Dictionary<string, List<OnGameEvent>> events = [];
    static readonly List<(string Tag, OnGameEvent Listener)> cacheRemove = [];
    static bool isDispatching;

    /// <summary>A null listener is ignored, or every later delivery of the tag would fail on it.</summary>
    public static void addListener(string tag, OnGameEvent? evt)
    {
        if (evt == null) return;

        if (!events.TryGetValue(tag, out var listeners)) events[tag] = listeners = [];
        if (!listeners.Contains(evt)) listeners.Add(evt);
    }

    /// <summary>During a delivery it takes effect when that ends, so a listener may remove itself.</summary>
    public static void removeListener(string tag, OnGameEvent evt)
    {
        if (isDispatching) cacheRemove.Add((tag, evt));
        else events.GetValueOrDefault(tag)?.Remove(evt);
    }

    /// <summary>A listener's exception ends the delivery and reaches the poster.</summary>
    public static void dispatcherEvent(object? sender, GameEvent? evt)
    {
        if (evt == null) return;

        isDispatching = true;
        try
        {
            if (!events.TryGetValue(evt._TAG, out var listeners)) return;

            // Those added meanwhile are left out, and a nested delivery may shorten the list.
            for (int at = 0, count = listeners.Count; at < count && at < listeners.Count; at++) listeners[at](sender, evt);
        }
        finally
        {
            isDispatching = false;
            foreach (var (tag, listener) in cacheRemove) removeListener(tag, listener);
            cacheRemove.Clear();
        }
    }
}
