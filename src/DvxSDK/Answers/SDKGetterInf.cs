/*
 * Answers the SDK's requests for game data by reading DvxSDK.mInf at each call, so a callback set
 * after construction is still found.
 */
using System.Text.Json.Nodes;

namespace Kickstand.Dvx;

/// <summary>What the SDK calls when it wants the game's data.</summary>
public sealed class SDKGetterInf : BridgeProxy
{
    public SDKGetterInf() : base("zav.erire.vi.zive.account.SDKGetterInf") => EngineLog.Error("SDKGetterInf Init");

    [Receiver]
    public string getUserData()
    {
        EngineLog.Error("SDKGetterInf getUserData");
        return DvxSDK.mInf?.GetUserData() ?? "";
    }

    [Receiver]
    public string GetActivityNeedDataJson()
    {
        EngineLog.Error("SDKGetterInf GetActivityNeedData");
        // Before Init there is no callback, and the default one answers with score 1 and level 1.
        var game = DvxSDK.mInf ?? new DefaultSDKCallback();
        return new JsonObject
        {
            ["score"] = game.GetMaxScore(),
            ["dropCount"] = game.GetUserData(),
            ["level"] = game.GetGameLevel(true),
        }.ToText();
    }
}
