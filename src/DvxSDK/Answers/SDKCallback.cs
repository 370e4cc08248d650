namespace Kickstand.Dvx;

/// <summary>How the SDK tells the game things, and asks it for its data.</summary>
public interface SDKCallback
{
    void OnMailCountChanged(int count);
    void UseUIMode(int modeId);

    /// <summary>The server granted or took items; <paramref name="data"/> is its raw answer.</summary>
    void OnGotServerData(string data, List<GRewardItem> items);

    string GetUserData();
    void JumpPage(string data);
    int GetMaxScore();

    /// <summary>The highest level reached, or else the current one.</summary>
    int GetGameLevel(bool isMax);

    void ShowTips(string tip);
}

/// <summary>For a game that supplies no callback of its own.</summary>
public class DefaultSDKCallback : SDKCallback
{
    public virtual void OnMailCountChanged(int count) => EngineLog.Info($"OnMailCountChanged:{count}");
    public virtual void UseUIMode(int modeId) => EngineLog.Info($"UseUIMode:{modeId}");
    public virtual void OnGotServerData(string data, List<GRewardItem> items) =>
        EngineLog.Info($"OnGotServerData:{GiftCodeMask.Apply(data)}");
    public virtual string GetUserData() => "";
    public virtual void JumpPage(string data) => EngineLog.Info($"JumpPage:{data}");
    public virtual int GetMaxScore() => 1;
    public virtual int GetGameLevel(bool isMax) => 1;
    public virtual void ShowTips(string tip) => EngineLog.Error($"ShowTips:{tip}");
}
