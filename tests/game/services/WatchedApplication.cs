using Kickstand.Framework;
using Kickstand.Game;

namespace Kickstand.Tests;

/// <summary>The game's application on a channel of the test's choice, with a record of its analytics.</summary>
public sealed class WatchedApplication(Channel channel = Channel.android_googleplay) : GameApplication
{
    readonly List<string> mEvents = [];

    public override Channel channel { get; } = channel;

    public override void AnalyticsCustom(string eventName, Dictionary<string, object>? parameters = null) =>
        mEvents.Add($"{eventName} {string.Join(' ', (parameters ?? []).Select(pair => $"{pair.Key}={pair.Value}"))}");

    /// <summary>The parameters of each event of a name, as "key=value key=value".</summary>
    public IEnumerable<string> Sent(string eventName) =>
        mEvents.Where(line => line.StartsWith(eventName + " ")).Select(line => line[(eventName.Length + 1)..]);
}
