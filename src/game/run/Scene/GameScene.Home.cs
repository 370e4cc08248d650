/*
 * Prepares the home page that lies over the waiting host, and handles its buttons until the first
 * touch. BuildHomePage shows each feature according to the number of levels played, and
 * HideHomePage takes the page away when PlayGame starts the run. Handlers that open a popup hide
 * the bottom UI and pass ShowBottomUI as the callback that restores it. Those that change the
 * equipment rebuild the host and then refresh the attribute panel.
 */
namespace Kickstand.Game;

// The home page: its buttons and what they open.
public sealed partial class GameScene
{
    public const string MoreGameTemplate = "UI/Prefabs/MoreGame";

    const string DotHintName = "HomeDotHint";
    const float HomeFadeSeconds = 0.1f, EffectSeconds = 2;

    static readonly Vector3 RewardPuffPosition = new(0.2f, 1, -0.6f);

    /// <summary>
    /// Stays null until enough levels have been played, so its users go through a null check.
    /// </summary>
    GameAttributePanel? mGameAttributePanel;

    CanvasGroup ccHomePage => field ??= Node<CanvasGroup>("HomePage");
    CustomButton ccMotorBtn => field ??= Node<CustomButton>("motorBtn");
    CustomButton ccWeaponBtn => field ??= Node<CustomButton>("weaponBtn");
    CustomButton ccSigninBtn => field ??= Node<CustomButton>("signinBtn");
    CustomButton ccTaskBtn => field ??= Node<CustomButton>("taskBtn");
    CustomButton ccShieldBtn => field ??= Node<CustomButton>("shieldBtn");
    CustomButton ccRealNameBtn => field ??= Node<CustomButton>("realNameBtn");

    (CustomButton Button, Action Handler)[] HomeButtons =>
    [
        (ccMotorBtn, OnClickMotor), (ccWeaponBtn, OnClickWeapon), (ccSigninBtn, OnClickSignin),
        (ccTaskBtn, OnClickTask), (ccShieldBtn, OnClickShield), (ccRealNameBtn, OnClickRealNameVerified),
    ];

    void BuildHomePage()
    {
        ShowSetting();
        RegistHomePageButtonEvent();
        // The dot marks that something can be bought. The click handlers pass the same property
        // on, which may be null by then or from the start.
        if (Shop.purchasableMotorcycle != null) ShowDotHint(ccMotorBtn.Transform);
        if (Shop.purchasableWeapon != null) ShowDotHint(ccWeaponBtn.Transform);
        // Touches can start the run from here on, so Welcome, which follows in the same OnCreate,
        // must either build the host or cover the screen with the trial offer.
        RegistScreenEvent();

        var (finished, config) = (Levels.playTimes, GameManager.config);
        // Compared with the levels already finished: an open level of 3 keeps a feature hidden at
        // 0, 1 and 2 and shows it from 3 on.
        if (finished >= config.Home_AttributePanel_OpenLevel)
        {
            mGameAttributePanel = GameAttributePanel.Create(
                ccHomePage.Transform, OnLevelUpgrade, OnRecommendWeapon, OnRecommendMotor);
        }
        // Runs before any host exists, which works because the panel's data come from the shop
        // selection and the trial item, not from mHost.
        RefreshAttributePanel();

        ccMotorBtn.Object.SetActive(finished >= config.Home_Motor_OpenLevel);
        ccWeaponBtn.Object.SetActive(finished >= config.Home_Weapon_OpenLevel);
        ccSigninBtn.Object.SetActive(finished >= config.Home_Signin_OpenLevel);
        ccTaskBtn.Object.SetActive(finished >= config.Home_Task_OpenLevel);
        ccShieldBtn.Object.SetActive(finished >= config.Home_Shield_OpenLevel && mCurrentLevel.type != LevelType.bonus);
    }

    void HideHomePage()
    {
        UnregistHomePageButtonEvent();
        // Stops the page from taking touches at once, as it stays active until the fade is over.
        ccHomePage.BlocksPointer = false;
        ccHomePage.KillTweens();
        // Unscaled, so the fade takes the same time whatever the time scale is.
        ccHomePage.TweenAlpha(0, HomeFadeSeconds).Linear().Unscaled().OnComplete(() => ccHomePage.Object.SetActive(false));
    }

    void RegistHomePageButtonEvent()
    {
        // Removing first keeps one handler per button even if this is called twice; a second one
        // would open two panels for a click.
        UnregistHomePageButtonEvent();
        foreach (var (button, handler) in HomeButtons) button.onClick += handler;
    }

    void UnregistHomePageButtonEvent()
    {
        // HomeButtons makes new delegates at each read, but delegates for the same method and
        // object compare equal, so this finds the ones added earlier.
        foreach (var (button, handler) in HomeButtons) button.onClick -= handler;
    }

    static void ShowDotHint(Transform parent) => QzUtils.Instantiate(GameSceneSigninButton.DotPath, parent);

    /// <summary>
    /// Finds the dot by name, so the object made from DotPath has to be called DotHintName. Without
    /// a dot nothing happens.
    /// </summary>
    static void HideDotHint(Transform parent) => parent.FindChild(DotHintName)?.Object.Destroy();

    static void OnClickMotor()
    {
        GameManager.TrackClickButton(GameManager.eTrackClickButtonType.motor);
        MotorcycleScene.Open(Shop.purchasableMotorcycle);
    }

    static void OnClickWeapon()
    {
        GameManager.TrackClickButton(GameManager.eTrackClickButtonType.weapon);
        WeaponScene.Open(Shop.purchasableWeapon);
    }

    void OnClickSignin()
    {
        GameManager.TrackClickButton(GameManager.eTrackClickButtonType.signin);
        HideBottomUI(hideTokenBox: false);
        SigninPanel.Create(ccPopupLayer, ShowBottomUI, OnSigninItemGiven);
    }

    void OnClickTask()
    {
        GameManager.TrackClickButton(GameManager.eTrackClickButtonType.task);
        HideDotHint(ccTaskBtn.Transform);
        HideBottomUI(hideTokenBox: false);
        TaskPanel.Create(ccPopupLayer, ShowBottomUI);
    }

    void OnClickShield() => GameManager.OfferVideo(GameManager.UniVideoPos.GetShield, () =>
    {
        // The reward arrives after the video, by which time the host may be gone.
        if (!mHost.IsAlive()) return;

        SampleSound2D.PlayEffect("1033");
        ccShieldBtn.Object.SetActive(false);
        mHost.AppendShield();
    });

    static void OnClickRealNameVerified() => RealNameDialog.Show();

    void OnRealNameVerifiedStateChanged() => ccRealNameBtn.Object.SetActive(GameManager.needRealNameVerified);

    void OnSigninItemGiven(bool isWeapon)
    {
        // CreateHost reads the shop selection, so a new host is needed to show a changed item. It
        // comes first because the effect below is attached to the host, and the old one is
        // destroyed here.
        RebuildHost();
        var puff = GameManager.PlayEffect("Explode", mHost.Transform);
        puff?.LocalPosition = RewardPuffPosition;
        puff?.Object.Destroy(EffectSeconds);
        SampleSound2D.PlayEffect("1013");
        RefreshAttributePanel();
    }
}
