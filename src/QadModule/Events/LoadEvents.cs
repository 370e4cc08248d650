/*
 * Receives the platform's messages by method name and raises them as static events with a parsed
 * EventData. Load results go straight to their subscribers, while show, close and play results
 * pass through Raise, which looks up the position by channel and unit. LoaderManager subscribes to
 * all four events when it starts.
 */
namespace Kickstand.Qad;

/// <summary>Turns the platform's ad messages into events. A position is that of the unit's last show.</summary>
public sealed class LoadEvents : PersistentReceiver
{
    public const string ObjectName = "__dynamic_event__";

    public static event Action<bool, EventData>? LoadResultEvent;
    public static event Action<int, EventData>? ShowEvent, CloseEvent;
    public static event Action<bool, int, EventData>? PlayResultEvent;

    [Receiver] void onLoadSuccess(string payload) => LoadResultEvent?.Invoke(true, EventData.Parse(payload));

    [Receiver] void onLoadFail(string payload) => LoadResultEvent?.Invoke(false, EventData.Parse(payload));

    [Receiver] void onStartShow(string payload) => Raise(ShowEvent, payload);

    [Receiver] void onClose(string payload) => Raise(CloseEvent, payload);

    [Receiver] void onPlaySuccess(string payload) => RaisePlayResult(true, payload);

    [Receiver] void onPlayFail(string payload) => RaisePlayResult(false, payload);

    static void RaisePlayResult(bool success, string payload)
    {
        // The lambda fixes the success flag, so the three-argument event fits the two-argument
        // Raise.
        if (PlayResultEvent is { } subscribers) Raise((position, data) => subscribers(success, position, data), payload);
    }

    static void Raise(Action<int, EventData>? subscribers, string payload)
    {
        // An event without subscribers leaves the payload unparsed.
        if (subscribers == null) return;

        var data = EventData.Parse(payload);
        subscribers(__InternalHelper.getPos(data.channel, data.unit), data);
    }
}
