/*
 * Forwards page messages: rewards and consumed items to the account's SDKCallbackInf, mail counts
 * to the game, and rank answers to whichever callbacks are set at the time.
 */
namespace Kickstand.Dvx;

/// <summary>Receives the messages of the SDK's own pages: mail, ranks and permissions.</summary>
public sealed class SDKLinkUI : PersistentReceiver
{
    public Action<string>? uploadRankCB, getRanksDataCB;

    /// <summary>
    /// Keeps the found receiver while it is alive and searches the scene again once it is gone.
    /// </summary>
    public static SDKLinkUI? Instance => field.IsAlive() ? field : field = Scenes.Find<SDKLinkUI>();

    SDKCallbackInf? inf => field ??= DvxSDK.user.getInf();

    [Receiver] public void giveUserReward(string text) => inf?.giveUserReward(text);

    [Receiver] public void reduceUserItems(string text) => inf?.reduceUserItems(text);

    [Receiver] public void AddItem(string text) => giveUserReward(text);

    [Receiver] public void getNeverReadMailNum() => DvxSDK.mInf?.OnMailCountChanged(DvxSDK.user.getNeverReadMailNum());

    [Receiver] public void OnUploadRankScoreResultReceiver(string text) => uploadRankCB?.Invoke(text);

    [Receiver] public void OnGetRankDataResultReceiver(string text) => getRanksDataCB?.Invoke(text);

    [Receiver] public void RefuseStoragePermission() => DvxSDK.OnStoragePermissionRefused();

    /// <summary>
    /// OnStringResult looks for this name so that it removes only itself and leaves the object
    /// standing.
    /// </summary>
    protected override void OnStart() => Object.Name = nameof(SDKLinkUI);
}
