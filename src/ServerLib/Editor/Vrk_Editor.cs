/*
 * Stands in for a device's back-end with fixed answers for identity, mail and score, and with real
 * posts for packages, ranks and gift codes. Those posts go through Ask, which adds the common form
 * fields and lets KorvaneManager run the routine. UpdateNickName takes another way, through
 * UServerTest and the account service.
 */
namespace Kickstand.ServerLib;

/// <summary>The editor's back-end: canned answers, and requests to the user service if its host is set.</summary>
public sealed class Vrk_Editor : IVrk
{
    /// <summary>
    /// Replaces a scheme's default port: an http address with no port, or with :80, goes to 8100,
    /// while one with :9000 keeps it.
    /// </summary>
    const int UsersPort = 8100;

    /// <summary>
    /// "0" while no SDK is running. It also serves as the user's id, through getUid.
    /// </summary>
    static string AppId => $"{KorvaneSDK.Running?.appId ?? 0}";

    /// <summary>The user service, on its usual port unless the setting names another.</summary>
    static string UsersHost => WebCall.WebAddress(ServiceHosts.Current.Users) is { IsDefaultPort: true } host
        ? new UriBuilder(host) { Port = UsersPort }.Uri.AbsoluteUri
        : ServiceHosts.Current.Users;

    public override void doInitVrk(int appId) => EngineLog.Info("运维初始化");

    public override string getUid() => AppId;

    public override void getBeatRat(int score, Action<string> callback) => callback("43%_124123");

    public override string getChannelID() => KorvaneSDK.Running?.chanelId ?? "";

    public override string getNickName() => "nickname-pc";

    public override int getUnReadMailNum() => 1;

    public override void showMailDialogT() => EngineLog.Info("显示邮箱");

    /// <summary>
    /// The SDK is looked up again when the answer arrives, so an answer that comes after it has
    /// gone is dropped.
    /// </summary>
    public override void getPackageListData() =>
        Ask("/grumwel/getPacksList/", answer => KorvaneSDK.Running?.Object.Send(nameof(KorvaneSDK.onGotPackageListData), answer));

    public override void getGameRank(Action<string> callback) => Ask("/grumwel/getAddRank/?app_id=221", callback);

    public override void getCDKeyData(string cdKey, Action<string?>? callback) => Ask("/grumwel/getCDKey", callback, cdKey);

    /// <summary>
    /// The result tells whether a request was started, not whether the name was accepted. Without a
    /// UServerTest in the scene, the callback gets a ready-made status 1 and the result is false.
    /// </summary>
    public override bool UpdateNickName(string nickName, string phoneNum, Action<string> callback)
    {
        if (UServerTest.Instance is not { } server)
        {
            callback("""{"status":1}""");
            return false;
        }

        server.getFromServer_("user/updateUser", new() { ["nickname"] = nickName, ["phone"] = phoneNum }, callback);
        return true;
    }

    /// <summary>A routine that downloads a sample activity image, and calls back with its path once it is stored.</summary>
    public static IEnumerable<Wait> TestActivityIconPath(Action<string> callback)
    {
        var image = ServiceHosts.Address(ServiceHosts.Current.Resources, "/225/img_activity.png");
        var call = WebCall.Get(image, RawImage.LargestFile);
        yield return call.Done;
        var path = PathConfig.getFilePath(ConfigType.IMAGE, "img_activity", external: true);
        if (RawImage.Store(call.Bytes, path, Log.d)) callback(path);
    }

    void Ask(string path, Action<string>? callback, string? cdKey = null)
    {
        var form = new Dictionary<string, string>
        {
            ["app_id"] = AppId,
            ["channel_id"] = getChannelID(),
            ["data"] = Progress.Items,
            ["uid"] = getUid(),
        };
        if (cdKey != null) form["cdKey"] = cdKey;
        // Without a KorvaneManager nothing is posted, and the callback stays unanswered.
        KorvaneManager.instance?.StartRoutine(FormRequest.Post(ServiceHosts.Address(UsersHost, path), form, callback));
    }
}
