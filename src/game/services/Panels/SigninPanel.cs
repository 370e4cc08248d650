/*
 * The saved signinTimes is both the number of rewards taken and the index of the next row to pay.
 * ResetPage puts the popup in one of three states: a reward to claim, a countdown to the next one,
 * or the table completed. During the countdown a tick each second calls ResetPage again once
 * signing in is possible. Both claim buttons end in GetRewards, which pays the due row, moves the
 * count on and closes the popup.
 */
namespace Kickstand.Game;

/// <summary>Pays one reward a day along the rows of the sign-in table, five days to a page.</summary>
public sealed class SigninPanel : PopupPanel
{
    public const string TemplatePath = "UI/Prefabs/SigninPanel";
    public const int DaysPerPage = 5;

    const float ButtonY = 90, ButtonHeight = 120, LoneButtonWidth = 300, PairedButtonWidth = 200, PairedButtonX = -165;

    readonly List<SigninTemplate> mSigninTemplates = SigninTemplate.Lis();

    /// <summary>Raised when a reward has changed the selected equipment: true for the weapon, false for the motorcycle.</summary>
    public event Action<bool>? onChanged;

    List<SigninDay> mItems => field ??= GetAllInChildren<SigninDay>();
    Rect ccGet => field ??= Node<Rect>("get");
    Transform ccGetfree => field ??= Node("getfree");
    Transform ccRemainingTime => field ??= Node("remainingTime");
    Label ccRemainingTimeCount => field ??= Node<Label>("remainingTimeCount");
    Label ccCompleted => field ??= Node<Label>("completed");

    /// <summary>
    /// The index holds only while signinTimes is below the table's length, so isSigninDue has to be
    /// false once the last row is taken.
    /// </summary>
    SigninTemplate? DueReward => GameManager.isSigninDue ? mSigninTemplates[GameManager.signinTimes] : null;

    public static void Create(Transform parent, Action? closeCallback, Action<bool>? changed)
    {
        var panel = QzUtils.Instantiate<SigninPanel>(TemplatePath, parent);
        panel.onClose += closeCallback;
        panel.onChanged += changed;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameManager.FillTexts(this);
        Node<CustomButton>("close").onClick += Close;
        ccGetfree.Require<CustomButton>().onClick += OnClickGetfree;
        ccGet.Require<CustomButton>().onClick += () => GetRewards(1);
        Node<Label>("multiple").Text = $"x{GameManager.signinGetfreeMultiple}";
        ccCompleted.Text = GameManager.GetText("@5005");
        ResetPage();
    }

    void ResetPage()
    {
        // The tick itself can lead here, so the old one is cancelled first; otherwise it would run
        // on beside a claim or a second countdown.
        CancelCall(nameof(OnTickBySecond));
        ResetItems(GameManager.signinTimes);

        var reward = DueReward;
        var isOver = GameManager.signinTimes >= mSigninTemplates.Count;
        var isWaiting = reward == null && !isOver;
        ccGet.Object.SetActive(reward != null);
        // Comparing a null amount gives false, so this button hides both when nothing is due and
        // when the reward is an item, which can't be multiplied.
        ccGetfree.Object.SetActive(reward?.amount > 0);
        ccRemainingTime.Object.SetActive(isWaiting);
        ccCompleted.Object.SetActive(isOver);
        if (reward != null) ShowClaim(reward);
        if (!isWaiting) return;

        CallRepeating(nameof(OnTickBySecond), 1, 1, OnTickBySecond);
        // The repeating call starts a second later, so the time is written once now.
        OnTickBySecond();
    }

    /// <summary>After the last day, the last page stays.</summary>
    void ResetItems(int taken)
    {
        // Integer division rounds down to the start of a page. With 12 rows, 7 taken gives 7 / 5 *
        // 5 = 5, and all 12 taken is held to 11, giving 10; the cells for 12 to 14 then get null
        // and hide.
        var first = Math.Min(taken, mSigninTemplates.Count - 1) / DaysPerPage * DaysPerPage;
        foreach (var (cell, item) in mItems.Index())
            item.Show(mSigninTemplates.ElementAtOrDefault(first + cell), first + cell, taken);
    }

    void ShowClaim(SigninTemplate reward)
    {
        var isMoney = reward.amount > 0;
        // A money reward moves the button left and narrows it to make room for the video button;
        // an item's button stands alone in the middle.
        ccGet.AnchoredPosition = new(isMoney ? PairedButtonX : 0, ButtonY);
        ccGet.SizeDelta = new(isMoney ? PairedButtonWidth : LoneButtonWidth, ButtonHeight);
        Node<Label>("getfreeCount").Text = GameManager.KM(GameManager.signinGetfreeMultiple * reward.amount);
        Node<Picture>("getfreeCoin").Sprite = ZuiAtlas.GetSprite(reward.coinRewardCount > 0 ? "sign_coin1" : "game_diamond");
    }

    void OnTickBySecond()
    {
        ccRemainingTimeCount.Text = GameManager.ClockText(GameManager.signinRemainingTimes);
        if (GameManager.canSignin) ResetPage();
    }

    void OnClickGetfree() => GameManager.OfferVideo(GameManager.UniVideoPos.SigninPage, () =>
    {
        // GetRewards flies money from this popup and closes it, so it runs only while the popup
        // lives.
        if (this.IsAlive()) GetRewards(GameManager.signinGetfreeMultiple);
    });

    void GetRewards(int multiple)
    {
        // Looked up again at the moment of payment, so a claim made when nothing is due pays
        // nothing.
        if (DueReward is not { } reward) return;

        var name = reward.amount > 0 ? PayMoney(reward, multiple) : GrantItem(reward);
        // An item's amount of 0 is reported as 1.
        GameManager.TrackActivity(GameManager.eTrackActivityType.signin, name, Math.Max(1, reward.amount), multiple);
        GameManager.signinTimes++;
        Close();
    }

    /// <returns>The reward's name in analytics.</returns>
    string PayMoney(SigninTemplate reward, int multiple)
    {
        var source = multiple < 2 ? "signin" : "signin_ad";
        if (reward.coinRewardCount > 0)
        {
            GameManager.FlyCoinFrom(Transform);
            GameManager.AddCoin(multiple * reward.amount, source);
            return GameManager.CoinName;
        }

        GameManager.FlyGemFrom(Transform);
        GameManager.AddGem(multiple * reward.amount, source);
        return GameManager.GemName;
    }

    /// <inheritdoc cref="PayMoney"/>
    string GrantItem(SigninTemplate reward)
    {
        var shop = ShopManager.Instance;
        // A row without money must name a weapon or a motorcycle: with neither, the motorcycle
        // lookup fails on null.
        ShopData item = reward.weaponReward is { } weapon
            ? shop.weaponDic[weapon.key]
            : shop.motorcycleDic[reward.motorReward!.key];
        item.Get("signin");
        shop.Select(item);
        onChanged?.Invoke(item is ShopDataWeapon);
        return $"{item.type}";
    }
}
