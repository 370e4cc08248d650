/*
 * Tells editions apart by comparing the back-end's channel id with fixed lists, and passes on the
 * outcome of channel logins. Carrier turns the four carrier checks into one GameChannel, or null
 * for other channels. The login receivers all end in OnChannelLoginResult, which raises the static
 * event.
 */
namespace Kickstand.ServerLib;

// Which store's or carrier's edition this is, and the answers of those editions' own logins.
public sealed partial class KorvaneSDK
{
    /// <summary>Raised with whether the channel's login succeeded.</summary>
    public static event Action<bool>? OnChannelLoginListener;

    public string getChannelID() => Vrk.getChannelID();

    /// <summary>
    /// Ids are compared as texts, so leading zeros count: "1582" would not match here.
    /// </summary>
    public bool IsCarrierStoreChannel() => LoggedChannel() is "0001582";
    public bool IsCarrierChannelA() => LoggedChannel() is "1000000";
    public bool IsCarrierChannelB() => LoggedChannel() is "2000000";
    public bool IsCarrierChannelC() => LoggedChannel() is "3000000" or "0002160";
    /// <summary>
    /// Each check that is tried logs the id, so a channel that is no carrier is logged four times.
    /// </summary>
    public bool isOperators() => IsCarrierChannelC() || IsCarrierChannelA() || IsCarrierStoreChannel() || IsCarrierChannelB();

    public bool getIsStoreChannelA() => LoggedChannel() is "0000843";
    public bool isStoreChannelB() => getChannelID() is "0001214" or "0002150" or "0000700";
    public bool IsStoreChannelC() => getChannelID() is "0002275" or "0001142";
    public bool IsStoreChannelD() => getChannelID() is "0000699";
    public bool IsStoreChannelE() => getChannelID() is "0002427";
    public bool isStoreChannelF() => LoggedChannel() is "0001062";
    public bool isStoreChannelG() => LoggedChannel() is "0002195" or "0002196" or "0002197" or "0002341" or "0002343";
    public bool IsStoreChannelH() => getChannelID() is "0002490";

    /// <summary>
    /// The event is static, so its subscribers outlive this component unless they unsubscribe.
    /// </summary>
    public void OnChannelLoginResult(bool isSuccess) => OnChannelLoginListener?.Invoke(isSuccess);

    /// <summary>
    /// Only a text that reads as 1 is a success; "0", an empty text and "abc" all report a failure.
    /// </summary>
    [Receiver] public void ChannelLoginStatus(string status) => OnChannelLoginResult(status.ToInt() == 1);

    [Receiver] public void ChannelLoginSuccessA() => OnChannelLoginResult(true);

    [Receiver] public void ChannelLoginSuccessB() => OnChannelLoginResult(true);

    GameChannel? Carrier() =>
        IsCarrierStoreChannel() ? GameChannel.CarrierStore
        : IsCarrierChannelA() ? GameChannel.CarrierA
        : IsCarrierChannelB() ? GameChannel.CarrierB
        : IsCarrierChannelC() ? GameChannel.CarrierC
        : null;

    string LoggedChannel()
    {
        var channel = getChannelID();
        Log.d(channel);
        return channel;
    }
}
