/*
 * Sits on a scene object whose name PlayGameAPI.Init hands to the Java side. Each receiver method
 * parses its text into an SDKMessage and calls the listener method of the same name: room messages
 * go to GameDelegate and invitations to GlobalDelegate. PlayGameAPI sets the matching field before
 * it makes the Java call, so that the first message already finds its listener.
 */
namespace Kickstand.Dvx;

/// <summary>Passes the store's room and invitation messages on to the listeners.</summary>
public sealed class OnPlayGameSDKCallback : PersistentReceiver
{
    /// <summary>
    /// Replaced by each join in RealGameAPI and not cleared by startLeaveRoom, so messages that
    /// come after leaving still reach the last listener.
    /// </summary>
    public OnPlayGameListener? GameDelegate;
    public OnPlayGameGlobalListener? GlobalDelegate;

    /// <summary>
    /// With no listener set, the null-conditional call skips the parsing as well. With one set, a
    /// text that is no JSON object still arrives, as a message with status -1.
    /// </summary>
    [Receiver] void OnNoLogin(string text) => GameDelegate?.OnNoLogin(SDKMessage.Parse(text));
    [Receiver] void OnInRoomError(string text) => GameDelegate?.OnInRoomError(SDKMessage.Parse(text));
    [Receiver] void OnRoomCreated(string text) => GameDelegate?.OnRoomCreated(SDKMessage.Parse(text));
    [Receiver] void OnPeerJoined(string text) => GameDelegate?.OnPeerJoined(SDKMessage.Parse(text));
    [Receiver] void OnRoomConnecting(string text) => GameDelegate?.OnRoomConnecting(SDKMessage.Parse(text));
    [Receiver] void OnConnectedToRoom(string text) => GameDelegate?.OnConnectedToRoom(SDKMessage.Parse(text));
    [Receiver] void OnPeersConnected(string text) => GameDelegate?.OnPeersConnected(SDKMessage.Parse(text));
    [Receiver] void OnRoomConnected(string text) => GameDelegate?.OnRoomConnected(SDKMessage.Parse(text));
    [Receiver] void OnGameStart(string text) => GameDelegate?.OnGameStart(SDKMessage.Parse(text));
    [Receiver] void OnLeftRoom(string text) => GameDelegate?.OnLeftRoom(SDKMessage.Parse(text));
    [Receiver] void OnDisconnectedFromRoom(string text) => GameDelegate?.OnDisconnectedFromRoom(SDKMessage.Parse(text));
    [Receiver] void OnPeerLeft(string text) => GameDelegate?.OnPeerLeft(SDKMessage.Parse(text));
    [Receiver] void OnPeersDisconnected(string text) => GameDelegate?.OnPeersDisconnected(SDKMessage.Parse(text));
    [Receiver] void OnJoinedRoom(string text) => GameDelegate?.OnJoinedRoom(SDKMessage.Parse(text));
    [Receiver] void OnError(string text) => GameDelegate?.OnError(SDKMessage.Parse(text));
    [Receiver] void OnMessage(string text) => GameDelegate?.OnMessage(SDKMessage.Parse(text));
    [Receiver] void OnGetPlayerId(string text) => GameDelegate?.OnGetPlayerId(SDKMessage.Parse(text));

    [Receiver] void OnInvitationReceived(string text) => GlobalDelegate?.OnInvitationReceived(SDKMessage.Parse(text));
    [Receiver] void OnInvitationRemoved(string text) => GlobalDelegate?.OnInvitationRemoved(SDKMessage.Parse(text));
}
