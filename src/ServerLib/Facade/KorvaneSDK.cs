namespace Kickstand.ServerLib;

/// <summary>The server library's face towards the game.</summary>
public sealed partial class KorvaneSDK : Component
{
    public int appId;

    /// <summary>The channel in the editor. On a device the account tells it.</summary>
    public string chanelId = "";

    public static bool IsHaveInternet => Host.Current.IsOnline();

    /// <summary>The facade of the running library, if it has started.</summary>
    internal static KorvaneSDK? Running => KorvaneManager.Instance?.korvaneSDK;

    static IVrk Vrk => ServerLibControl.getVrk();

    static UIInf? UI => KorvaneManager.instance?.mUIInf;

    public void initSDK()
    {
        GameDataManager.Initialize();
        GameDataManager.setVal(G_DataType.GAME_APP_ID, appId);
        initAPI();
        getPackageListData();
    }

    public void initAPI()
    {
        Log.d("initAPI-V2");
        EngineLog.Error("KorvantSDK InitAPI");
        if (!Host.Current.IsEditor) chanelId = "";
        Vrk.doInitVrk(appId);
        SDKManager.Instance.Initialize();
        if (Carrier() is { } carrier) GameDataManager.setCurrentChannel(carrier);
        GameDataManager.setVal(G_DataType.Channel_ID, getChannelID());
        GameDataManager.setVal(G_DataType.Need_Confirm_Currency, 1);
    }

    public LanguageInf getLangugae() => KorvaneManager.mLanguageInf;

    /// <summary>Tells the player when there is no connection.</summary>
    bool CheckConnection()
    {
        if (IsHaveInternet) return true;

        UI?.ShowAlertTip(getLangugae().getNetErrorTip());
        return false;
    }
}
