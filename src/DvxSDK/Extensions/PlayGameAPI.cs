/*
 * Calls the store's Java class for sign-in and real-time rooms, and routes the answers back.
 * One-time answers, such as a sign-in result, come to an OnStringResult object made for that call,
 * while room and invitation messages come to one shared OnPlayGameSDKCallback. Init has to run
 * before rooms are used, since it alone passes the shared receiver's name to Java.
 */
namespace Kickstand.Dvx;

/// <summary>The store's sign-in and real-time rooms. Without them, signing in fails and rooms do nothing.</summary>
public static class PlayGameAPI
{
    public const string ClassName = "com.games.playgames.PlayGameAPI";

    static BridgeObject? Java => Bridge.Bind(ClassName);

    /// <summary>
    /// Created on first use, and again if its object has been destroyed. A new object has a new
    /// name, which Java learns only through doInit.
    /// </summary>
    static OnPlayGameSDKCallback Receiver =>
        field.IsAlive() ? field : field = new SceneObject(NameFor("Init")).Add<OnPlayGameSDKCallback>();

    public static void Init(OnPlayGameGlobalListener listener, Action<bool> slientLoginCallback)
    {
        if (Java == null) slientLoginCallback(false);
        else
        {
            // The listener and the answering object are in place before doInit, so an early
            // message or answer is not lost.
            Receiver.GlobalDelegate = listener;
            var signIn = Await("SignSlient", (isIn, _) => slientLoginCallback(isIn));
            Java.Call("doInit", Bridge.CurrentActivity, Receiver.Object.Name, signIn);
        }
    }

    /// <summary>
    /// The ticks tell apart requests for the same step made at different times, so an answer
    /// doesn't land on an object still waiting from before.
    /// </summary>
    static string NameFor(string step) => $"GoogleGame_{step}_Result_{Host.Now.Ticks}";

    static string Await(string step, Action<bool, string> callback) => OnStringResult.Await(NameFor(step), text =>
    {
        // Only status 1 counts as success. A text that is no JSON object parses to status -1, so
        // the caller still gets an answer: false with empty data.
        var answer = SDKMessage.Parse(text);
        callback(answer.status == 1, answer.data);
    });

    public static class SignAPI
    {
        public static void loginPlayGame(Action<bool> callback) =>
            Ask("doPlayGamesSignManual", "Sign", (isIn, _) => callback(isIn));

        public static void logoutPlayGame(Action<bool, string> callback) => Ask("doPlayGamesLogout", "Signout", callback);

        static void Ask(string method, string step, Action<bool, string> callback)
        {
            if (Java == null) callback(false, "");
            else Java.Call(method, Await(step, callback));
        }
    }

    public static class RealGameAPI
    {
        public static void startQuickGame(int min, int max, OnPlayGameListener listener) =>
            Join(listener, "doQuickGame", min, max);
        public static void startInvite(int min, int max, OnPlayGameListener listener) => Join(listener, "doInvite", min, max);
        public static void startSeeInvites(OnPlayGameListener listener) => Join(listener, "doSeeInvites");
        public static void startAcceptInvites(string invitorId, OnPlayGameListener listener) =>
            Join(listener, "doAcceptInvites", invitorId);
        public static void startLeaveRoom() => Java?.Call("doLeaveRoom");

        public static void sendMessageToPlayer(string playerId, string text) => Java?.Call("sendMessageToPlayer", playerId, text);
        public static void sendMessageToPlayer(string playerId, params byte[] bytes) =>
            Java?.Call("sendMessageToPlayer", playerId, bytes);
        public static void sendMessageToRoom(string text) => Java?.Call("sendMessageToRoom", text);
        public static void sendMessageToRoom(params byte[] bytes) => Java?.Call("sendMessageToRoom", bytes);

        static void Join(OnPlayGameListener listener, string method, params object?[] arguments)
        {
            if (Java == null) return;

            // Set before the call, so that no early room message goes to the previous listener.
            Receiver.GameDelegate = listener;
            Java.Call(method, arguments);
        }
    }
}
