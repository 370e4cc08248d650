using Kickstand.UILib;

namespace Kickstand.ServerLib;

/// <summary>Routes the SDK's questions and news to the part of the library that owns them, or else answers neutrally.</summary>
public sealed class DvxSDKCallbackImpl : SDKCallback
{
    public void OnMailCountChanged(int count) => KorvaneSDK.Running?.GetNeverReadMailNum();

    public void UseUIMode(int modeId) { }

    public void OnGotServerData(string data, List<GRewardItem> items) => KorvaneSDK.Running?.giveUserReward(data);

    public string GetUserData() => Progress.Items;

    public void JumpPage(string data) { }

    public int GetMaxScore() => Progress.BestScore;

    public int GetGameLevel(bool isMax) => isMax ? LogSender.MaxLevel : LogSender.CurLevel;

    public void ShowTips(string tip) => UIManager.instance?.showAlertTip(tip);
}
