/*
 * Turns analytics calls from the bridge into journal lines of kind "analytics" or "event"; the
 * JSON variant passes its text on unparsed as the param.
 */
namespace Kickstand.LocalSdk;

sealed class Analytics(Journal journal) : BridgeObject
{
    [Receiver]
    void Send(string category, string action, string label) =>
        journal.Write("analytics", new { category, action, label });

    [Receiver]
    void SendStreamEvent(string name, string param, int isNewUser) =>
        journal.Write("event", new { name, param, isNewUser });

    [Receiver] void SendStreamEventJson(string name, string json, int isNewUser) => SendStreamEvent(name, json, isNewUser);
}
