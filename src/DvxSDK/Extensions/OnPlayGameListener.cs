/*
 * Defines the listeners for room and invitation messages, and the record of a store player.
 * OnPlayGameSDKCallback turns each raw text into an SDKMessage and calls the method of the same
 * name on the listener given to PlayGameAPI.
 */
namespace Kickstand.Dvx;

/// <summary>What happens in a real-time room. A listener implements only what it cares about.</summary>
public interface OnPlayGameListener
{
    /// <summary>
    /// A listener's method must match the name and signature here exactly. If it doesn't, the empty
    /// body runs instead, and the compiler reports nothing.
    /// </summary>
    void OnNoLogin(SDKMessage message) { }
    void OnInRoomError(SDKMessage message) { }
    void OnRoomCreated(SDKMessage message) { }
    void OnPeerJoined(SDKMessage message) { }
    void OnRoomConnecting(SDKMessage message) { }
    void OnConnectedToRoom(SDKMessage message) { }
    void OnPeersConnected(SDKMessage message) { }
    void OnRoomConnected(SDKMessage message) { }
    void OnGameStart(SDKMessage message) { }
    void OnLeftRoom(SDKMessage message) { }
    void OnDisconnectedFromRoom(SDKMessage message) { }
    void OnPeerLeft(SDKMessage message) { }
    void OnPeersDisconnected(SDKMessage message) { }
    void OnJoinedRoom(SDKMessage message) { }
    void OnError(SDKMessage message) { }
    void OnMessage(SDKMessage message) { }
    void OnGetPlayerId(SDKMessage message) { }
}

/// <summary>What happens outside any room.</summary>
public interface OnPlayGameGlobalListener
{
    void OnInvitationReceived(SDKMessage message) { }
    void OnInvitationRemoved(SDKMessage message) { }
}

public sealed record PlayGameUserInfo(string displayName, string playerId, string name)
{
    /// <summary>
    /// Null means that the text was no JSON object, so check before reading the fields.
    /// </summary>
    public static PlayGameUserInfo? Parse(string? text) => JsonExtension.ParseObject(text) is { } user
        ? new(user.optString("displayName"), user.optString("playerId"), user.optString("name"))
        : null;
}
