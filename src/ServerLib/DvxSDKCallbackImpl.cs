namespace Kickstand.ServerLib;

/// <summary>Routes the SDK's questions and news to the part of the library that owns them, or else answers neutrally.</summary>
public sealed class DvxSDKCallbackImpl : SDKCallback
{
    const int NoLevel = -9999;

    public void OnMailCountChanged(int count) { }

    public void UseUIMode(int modeId) { }

    public void OnGotServerData(string data, List<GRewardItem> items) { }

    public string GetUserData() => "";

    public void JumpPage(string data) { }

    public int GetMaxScore() => 0;

    public int GetGameLevel(bool isMax) => isMax ? 0 : NoLevel;

    public void ShowTips(string tip) { }
}
