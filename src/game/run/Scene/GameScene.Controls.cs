namespace Kickstand.Game;

// The two buttons that slide in from the left edge, and what is hidden while they or a popup have the screen.
public sealed partial class GameScene
{
    const float SlideDelay = 0.15f, SlideInSeconds = 0.6f, SlideOutSeconds = 0.15f, HiddenButtonX = -150;

    CustomButton ccSetting => field ??= Node<CustomButton>("setting");
    CustomButton ccPause => field ??= Node<CustomButton>("pause");

    void ShowSetting() => ShowBtn(ccSetting, OnClickSetting, show: true);

    void HideSetting() => ShowBtn(ccSetting, OnClickSetting, show: false);

    void ShowPause() => ShowBtn(ccPause, OnClickPause, show: true);

    void HidePause() => ShowBtn(ccPause, OnClickPause, show: false);

    static void ShowBtn(CustomButton button, Action handler, bool show)
    {
        button.onClick -= handler;
        if (show) button.onClick += handler;

        var rect = (Rect)button.Transform;
        rect.KillTweens();
        if (show) rect.TweenAnchoredX(0, SlideInSeconds).Ease(Ease.OutBounce).Delay(SlideDelay).Unscaled();
        else rect.TweenAnchoredX(HiddenButtonX, SlideOutSeconds).Linear().Unscaled();
    }

    void HideBottomUI(bool hideTokenBox)
    {
        mLevelInfo?.Hide();
        if (hideTokenBox) TokenBox.instance?.Hide();

        // A guide lifts its button above the popups, where it would take their taps unseen.
        (ccHomePage.Alpha, ccHomePage.BlocksPointer) = (0, false);
        HideSetting();
    }

    void ShowBottomUI()
    {
        mLevelInfo?.Show();
        TokenBox.instance?.Show();
        (ccHomePage.Alpha, ccHomePage.BlocksPointer) = (1, true);
        ShowSetting();
    }

    void ShowRunUI()
    {
        mLevelInfo?.Show();
        mBloodGroove?.Show();
        ShowPause();
    }

    void HideRunUI()
    {
        mLevelInfo?.Hide();
        HideHealthAndPause();
    }

    void HideHealthAndPause()
    {
        mBloodGroove?.Hide();
        HidePause();
    }

    void OnClickSetting()
    {
        HideBottomUI(hideTokenBox: true);
        SettingPanel.Create(ccPopupLayer, ShowBottomUI);
    }

    void OnClickPause()
    {
        ShowBottomBanner(adaptsUI: false);
        HideRunUI();
        Freeze();
        PausePanel.Create(ccPopupLayer, DragToControlPanel.Show, Abandon);
    }

    /// <summary>The frame in which the player pauses still runs, and a crash in it takes over.</summary>
    void CancelPause()
    {
        mGamePause = false;
        ccPopupLayer.GetInChildren<PausePanel>()?.Object.Destroy();
        DragToControlPanel.Hide();
    }

    void Abandon()
    {
        if (LoadingScene.Loading) return;

        GameManager.TrackEndPlay_Incomplete(RunSeconds, mDefeatPlayerCount, ccMapRoot.gameProgress, mHost.rank, mContinueTimes);
        Reload();
    }
}
