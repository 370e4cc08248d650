using System.Collections.Concurrent;

namespace Kickstand.Engine;

/// <summary>The way to the platform's own code: calls go out by class name, and answers come back as messages.</summary>
public static class Bridge
{
    static readonly Dictionary<string, BridgeObject> sClasses = [];
    static readonly ConcurrentQueue<(string Target, string Method, string Text)> sMessages = [];

    /// <summary>The running application, for platform code that wants to be told whom it serves.</summary>
    public static object CurrentActivity => Host.Current;

    /// <summary>Lets an object answer the static calls of a class, in place of any that did so before.</summary>
    public static void Plug(string className, BridgeObject implementation) => sClasses[className] = implementation;

    /// <summary>Null when the platform has no such class.</summary>
    public static BridgeObject? Bind(string className) => sClasses.GetValueOrDefault(className);

    /// <summary>Sends a text to a named scene object at the start of a later frame, held or not. Any thread may post.</summary>
    public static void Post(string objectName, string method, string text = "") => sMessages.Enqueue((objectName, method, text));

    internal static void DeliverMessages()
    {
        // What a receiver posts waits for the next frame, so that a conversation can't stall this one.
        for (var left = sMessages.Count; left > 0 && sMessages.TryDequeue(out var message); left--)
        {
            if (SceneObject.Find(message.Target)?.Send(message.Method, message.Text) != true)
                EngineLog.Warning($"Nobody received \"{message.Method}\" at \"{message.Target}\".");

            // The finger is heard next, and must not find a popup that this message has closed.
            if (left == 1) Destruction.Run();
        }
    }
}
