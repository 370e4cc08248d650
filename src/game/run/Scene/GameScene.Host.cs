/*
 * Builds the player's motorcycle from the shop selection or from an item lent for one run, and
 * connects it to the scene. CreateHost is the single way to a host: it sets the trial and basic
 * flags, equips the rider, subscribes the handlers and points camera, health bar and boss at the
 * result. Its callers must store what it returns in mHost. TriggerTrialPanel puts that off until
 * OnTrialAnswered when there is an item to offer, and mLastTrialShopData carries the choice
 * between them.
 */
namespace Kickstand.Game;

// The player's motorcycle, and the equipment that it is built from.
public sealed partial class GameScene
{
    const string HostHat = "1002";

    /// <summary>
    /// Static, so that it outlives the scene: abandoning a level and loading it again brings no
    /// second offer.
    /// </summary>
    static int sLastShowTrialLevel = -1;

    // Unset only while a trial offer covers the screen.
    MotorcycleHost mHost = null!;
    ShopData? mLastTrialShopData;
    float mHostStartPosZ;
    int lastHp;

    public static bool isTrialWeapon { get; private set; }
    public static bool isTrialMotor { get; private set; }
    public static bool isBasicWeapon { get; private set; }
    public static bool isBasicMotor { get; private set; }

    /// <summary>
    /// The basic flag describes the selected item even while another is on trial, so both flags
    /// have to be checked. A trial ridden in place of an owned, non-basic item costs that item
    /// nothing.
    /// </summary>
    public static bool WeaponWears => !isBasicWeapon && !isTrialWeapon;
    public static bool MotorWears => !isBasicMotor && !isTrialMotor;

    Player Rider => mHost.player;

    /// <summary>Swaps a worn-out selection for the best owned item that still works.</summary>
    static void OnChangeWeaponAndMotor()
    {
        // The last usable entry wins, so this relies on the shop listing better items later. If
        // none is usable, the broken selection stays, and CreateHost falls back to the first
        // weapon.
        if (Shop.selectedWeapon.isBroken && Shop.weapons.LastOrDefault(IsUsable) is { } weapon)
            Shop.selectedWeapon = weapon;
        if (Shop.selectedMotorcycle.isBroken && Shop.motorcycles.LastOrDefault(IsUsable) is { } motor)
            Shop.selectedMotorcycle = motor;
    }

    static bool IsUsable(ShopData item) => item.getted && !item.isBroken;

    /// <summary>
    /// While this runs, mHost is still the previous host or null, which is why the helpers below
    /// take the host as an argument.
    /// </summary>
    MotorcycleHost CreateHost(Vector3 position = default)
    {
        var (motor, weapon) = (Shop.selectedMotorcycle, Shop.selectedWeapon);
        (isBasicMotor, isBasicWeapon) = (motor.isBasic, weapon.isBasic);
        (isTrialMotor, isTrialWeapon) = (mLastTrialShopData is ShopDataMotorcycle, mLastTrialShopData is ShopDataWeapon);
        (motor, weapon) = (mLastTrialShopData as ShopDataMotorcycle ?? motor, mLastTrialShopData as ShopDataWeapon ?? weapon);
        // MetersThisLife measures from here, so each new host starts at zero metres.
        mHostStartPosZ = position.Z;

        // A trial item comes at its maximum level, an owned one at the level the player has
        // reached.
        var host = MotorcycleHost.Create(motor.template, isTrialMotor ? motor.maxLevel : motor.level, ccMapRoot);
        host.mcf_horizontal_sensitivity = GameManager.sensitivityValue;
        // Height is dropped, so a host revived from a wreck in mid-air starts at Y 0.
        host.Transform.Position = position with { Y = 0 };
        host.player.SetWeapon(weapon.template, isTrialWeapon ? weapon.maxLevel : weapon.level);
        host.player.hat = HatTemplate.Tem(HostHat);
        // Replaces the weapon set above when the player's own has no durability left; a lent
        // weapon is exempt.
        if (GameManager.GetWeaponDura() == 0 && !isTrialWeapon) host.player.SetWeapon(Shop.weapons[0]);
        ListenTo(host);
        Introduce(host);
        lastHp = host.HP;
        return host;
    }

    /// <summary>
    /// Puts the new host at the origin and resets its start, so it suits the home page and not a
    /// run in progress.
    /// </summary>
    void RebuildHost()
    {
        // Read before the destruction. The shield belongs to the host and would otherwise be lost
        // with it.
        var hadShield = mHost.hasShield;
        mHost.Object.DestroyNow();
        mHost = CreateHost();
        if (hadShield) mHost.AppendShield();
    }

    void ListenTo(MotorcycleHost host)
    {
        host.onHangTimeEnter += OnHangTimeEnter;
        host.onHangTimeExit += OnHangTimeExit;
        host.onBeAttacked += OnHostBeAttacked;
        host.onAccelerate += OnHostAccelerate;
        host.onTriggerAttack += OnHostTriggerAttack;
        host.onStrikeAI += OnHostStrikeAI;
        host.onGetRocket += OnGetRocket;
        host.player.onGunAttackOver += OnGunAttackOver;
    }

    /// <summary>
    /// Has to run for every new host, because these objects would go on following the one it
    /// replaces. The health bar is missing on bonus levels, and the boss on all but boss levels.
    /// </summary>
    void Introduce(MotorcycleHost host)
    {
        ccFollowCamera.Target = host.Transform;
        mBloodGroove?.player = host;
        mBoss?.target = host.Transform;
        if (IsBossLevel) host.player.weaponVisiable = false;
        ccMapRoot.SortPlayerRank();
    }

    void OnSensitivityChanged()
    {
        // A change that finds no live host isn't lost, as CreateHost reads the same value.
        if (mHost.IsAlive()) mHost.mcf_horizontal_sensitivity = GameManager.sensitivityValue;
    }

    /// <summary>Offers an item for one run, at most once a level; the host is built when that is settled.</summary>
    void TriggerTrialPanel()
    {
        if ((mLastTrialShopData = TakeTrialCandidate()) is not { } item)
        {
            mHost = CreateHost();
            return;
        }

        var isFree = item is ShopDataWeapon weapon && GameManager.config.TrialWeaponList.Contains(weapon.template);
        // Moves on to another weapon for a later offer; the current one is already held in item.
        if (isFree) Shop.trialWeaponIndex++;
        HideBottomUI(hideTokenBox: true);
        var state = isFree ? TrialPanel.State.trial : TrialPanel.State.trialAds;
        TrialPanel.Open(item, state, ccPopupLayer).onCallback += OnTrialAnswered;
    }

    ShopData? TakeTrialCandidate()
    {
        var level = Levels.playTimes + 1;
        if (sLastShowTrialLevel == level || mCurrentLevel.recommend is RecommendType.empty or RecommendType.None) return null;

        // Set before the candidates are looked at, so a level's one chance is used up even if the
        // shop has nothing to lend.
        sLastShowTrialLevel = level;
        ShopData? weapon = Shop.trialWeapon, motor = Shop.trialMotor;
        // The recommended kind comes first and the other fills in: with weapon recommended but no
        // trial weapon, the motorcycle is offered.
        return mCurrentLevel.recommend == RecommendType.weapon ? weapon ?? motor : motor ?? weapon;
    }

    void OnTrialAnswered(bool isClose)
    {
        ShowBottomUI();
        // Must precede CreateHost, which would otherwise build the declined item.
        if (isClose) mLastTrialShopData = null;
        mHost = CreateHost();
        RefreshAttributePanel();
    }
}
