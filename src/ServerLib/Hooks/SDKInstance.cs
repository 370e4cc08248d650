/*
 * Supplies defaults for a channel edition to override. They do nothing or answer false, except
 * that showing ranks, submitting a score and exiting work through the library.
 */
namespace Kickstand.ServerLib;

/// <summary>Where a channel edition plugs in its own account, rank, exit and ad calls.</summary>
public class SDKInstance
{
    public virtual void Login() { }
    public virtual void SwitchAccount() { }

    public virtual bool ShowRank(string defaultPanelName)
    {
        // Opens the game's own panel; the answer is false whether or not a hook was there to show
        // it.
        KorvaneManager.instance?.mUIInf?.ShowPanel(defaultPanelName, 0);
        return false;
    }

    public virtual void SubmitScore(int score) => KorvaneSDK.Running?.addRankData(score);

    public virtual void ExitGame()
    {
        // Saved first, because the process may be gone once ExitGame is called.
        Preferences.Save();
        if (!Host.Current.IsEditor) DvxSDK.ExitGame();
    }

    public virtual bool ShowInitBanner(bool show) => false;
    public virtual bool ShowAD() => false;
    public virtual void OnGamePause() { }
    public virtual bool ShowBannerAd(bool isShow) => false;
    public virtual bool ShowInterstitialAd(bool isShow) => false;
    /// <summary>
    /// The default leaves the callback uncalled, so a caller cannot count on a reply.
    /// </summary>
    public virtual void ShowVideo(Action<bool> callback) { }
}
