namespace Kickstand.ServerLib;

/// <summary>The server library's face towards the game.</summary>
public sealed partial class KorvaneSDK : Component
{
    public int appId;

    /// <summary>The channel in the editor. On a device the account tells it.</summary>
    public string chanelId = "";

    static IVrk Vrk => ServerLibControl.getVrk();

    public void initSDK()
    {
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
    }

    public void getPackageListData() => Vrk.getPackageListData();

    public LanguageInf getLangugae() => KorvaneManager.mLanguageInf;

    public string getUid() => Vrk.getUid();
}
