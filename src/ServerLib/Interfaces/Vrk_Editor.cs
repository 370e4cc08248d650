/*
 * Answers account, rank and gift code calls with fixed values or log lines, without any SDK.
 * Callbacks run before the call returns, so a caller must store its state first, as KorvaneSDK
 * does.
 */
namespace Kickstand.ServerLib;

/// <summary>Canned answers for the editor.</summary>
public sealed class Vrk_Editor : IVrk
{
    static KorvaneSDK? Sdk => KorvaneManager.Instance?.korvaneSDK;

    public override void doInitVrk(int appId) => EngineLog.Info("运维初始化");

    public override string getUid() => $"{Sdk?.appId ?? 0}";

    public override void getBeatRat(int score, Action<string> callback) => callback("43%_124123");

    public override string getChannelID() => Sdk?.chanelId ?? "";

    public override string getNickName() => "nickname-pc";

    public override int getUnReadMailNum() => 1;

    public override void showMailDialogT() => EngineLog.Info("显示邮箱");

    public override bool UpdateNickName(string nickName, string phoneNum, Action<string> callback)
    {
        // Status 1 makes IsNameOK report the name as accepted, though the method answers false
        // because no request was sent.
        callback("""{"status":1}""");
        return false;
    }

    /// <summary>
    /// The empty answer takes KorvaneSDK down its invalid tip path.
    /// </summary>
    public override void getCDKeyData(string cdKey, Action<string?>? callback) => callback?.Invoke("");
}
