/*
 * Passes analytics events to the implementation that DvxControl chose. Analystics has no state of
 * its own, so each new instance reaches the same implementation object. On a device, Init must
 * bind the Java class before events are sent; in the editor nothing is sent.
 */
namespace Kickstand.Dvx;

/// <summary>The analytics operations, whichever implementation is in force.</summary>
public sealed class Analystics
{
    static IAnaly Impl => DvxControl.getAnalyImpl();

    public void Init() => Impl.Init();
    public void SendLog(string category, string action, string label) => Impl.SendLog(category, action, label);
    public void SendStreamEvent(string eventName, string param, bool newUserEvent) =>
        Impl.SendStreamEvent(eventName, param, newUserEvent);
    public void SendStreamEventJson(string eventName, string json, bool newUserEvent) =>
        Impl.SendStreamEventJson(eventName, json, newUserEvent);
}

/// <summary>
/// The empty bodies serve as the editor's behaviour, since Analy_Editor overrides none of them.
/// </summary>
public abstract class IAnaly
{
    public virtual void Init() { }
    public virtual void SendLog(string category, string action, string label) { }
    public virtual void SendStreamEvent(string eventName, string param, bool newUserEvent) { }
    public virtual void SendStreamEventJson(string eventName, string json, bool newUserEvent) { }
}

public sealed class Analy_Editor : IAnaly;

public sealed class Analy_GP : IAnaly
{
    public const string ClassName = "zav.erire.vi.zive.analysis.Analystics";

    /// <summary>
    /// Null until Init has run, and whenever Bind gives back null; events are then dropped without
    /// an error.
    /// </summary>
    BridgeObject? mJava;

    public override void Init() => mJava = Bridge.Bind(ClassName);

    public override void SendLog(string category, string action, string label) => mJava?.Call("Send", category, action, label);

    /// <summary>
    /// The flag crosses to Java as the integer 1 or 0, not as a boolean.
    /// </summary>
    public override void SendStreamEvent(string eventName, string param, bool newUserEvent) =>
        mJava?.Call("sendStreamEvent", eventName, param, newUserEvent ? 1 : 0);

    public override void SendStreamEventJson(string eventName, string json, bool newUserEvent) =>
        mJava?.Call("sendStreamEventJson", eventName, json, newUserEvent ? 1 : 0);
}
