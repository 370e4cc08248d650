/*
 * Drives the bar at the top of the screen through a run. SetType records the kind of level and
 * dresses the bar for it, and Play swaps the launch display for the boss's or the race's. From
 * then on OnUpdate polls the map, the host and the boss, which are assigned from outside, and
 * compares rank and boss health with the values last shown, so that text and jolts come only on a
 * change. OnLateUpdate keeps the brackets on the boss.
 */
namespace Kickstand.Game;

/// <summary>The top of the screen: the theme's levels before a run, then its progress and rank or the boss's health.</summary>
public sealed partial class GameSceneLevelInfo : Component
{
    public const string Folder = "UI/Prefabs/GameScene/", TemplatePath = Folder + nameof(GameSceneLevelInfo);

    const float Jolt = 12, JoltSeconds = 1;

    /// <summary>The boss's brackets: half their width in the world, and their height for their width.</summary>
    const float BossTargetHalfWidth = 3.4f, BossTargetShape = 0.8f;

    /// <summary>
    /// These three may be null: the progress bar and the rank then stay as they are, and on a boss
    /// level the boss's bar reads empty.
    /// </summary>
    public GameWorldMap? gameWorldMap;
    public MotorcycleHost? host;
    public Boss? boss;

    LevelType mLevelType;
    /// <summary>
    /// Minus one means that nothing has been shown yet, so the first value read counts as a change.
    /// </summary>
    int mLastRank = -1, mLastBossHP = -1;

    Picture ccGameProgress => field ??= Node<Picture>("gameProgress");
    Picture ccBossHp => field ??= Node<Picture>("bossHp");
    Label ccDescription => field ??= Node<Label>("description");
    Rect ccBossTarget => field ??= (Rect)Node("bossTarget");

    public static GameSceneLevelInfo Create(Transform parent, LevelType type)
    {
        var hud = QzUtils.Instantiate<GameSceneLevelInfo>(TemplatePath, parent);
        hud.SetType(type);
        return hud;
    }

    /// <summary>
    /// playTimes counts from zero, hence the added one in the level number. A bonus level swaps the
    /// bar's sprites and fills the description, which OnUpdate then leaves alone; a boss level only
    /// has its type recorded.
    /// </summary>
    public void SetType(LevelType type)
    {
        mLevelType = type;
        if (type == LevelType.normal) Node<Label>("levelIndex").Text = $"{ThemeManager.Instance.playTimes + 1}";
        if (type != LevelType.bonus) return;

        ShowSprite(Node<Picture>("gameProgressBg"), "game_bar_base2");
        ShowSprite(ccGameProgress, "game_bar_top1");
        ccDescription.Text = GameManager.GetText("@19001");
    }

    public void Play()
    {
        Node("launchNode").Object.SetActive(false);
        // A bonus level shares the in-game node with normal ones.
        Node(mLevelType == LevelType.boss ? "bossNode" : "inGameNode").Object.SetActive(true);
    }

    public void Show() => Require<CanvasGroup>().Alpha = 1;

    /// <summary>
    /// Only the alpha changes, so the node stays active and can be shown again as it was.
    /// </summary>
    public void Hide() => Require<CanvasGroup>().Alpha = 0;

    public void ShowWeaponBroken() => Node("WeaponBroken").Object.SetActive(true);

    protected override void OnCreate()
    {
        GameManager.FillTexts(this);
        foreach (var name in new[] { "inGameNode", "bossNode", "WeaponBroken" }) Node(name).Object.SetActive(false);
        ccAiInfoBox.Alpha = 0;
        ccGameProgress.FillAmount = 0;
        InitThemeLevelInfo();
    }

    protected override void OnUpdate()
    {
        if (mLevelType == LevelType.boss) RefreshBoss();
        else if (gameWorldMap != null) ccGameProgress.FillAmount = gameWorldMap.gameProgress;

        // Ranks belong to normal levels alone; on a bonus level they would overwrite its
        // description.
        if (mLevelType != LevelType.normal || !host.IsAlive() || host.rank == mLastRank) return;

        mLastRank = host.rank;
        ccDescription.Text = GameManager.GetRank(mLastRank);
        Punch(ccDescription.Transform, Vector3.Right);
    }

    // Late, when the camera and the boss have both moved.
    protected override void OnLateUpdate()
    {
        if (mLevelType == LevelType.boss) FrameBoss();
    }

    /// <summary>The jolt with which a bar or a number shows that it has changed.</summary>
    internal static void Punch(Transform node, Vector3 direction)
    {
        // A jolt still running is first brought to its end, so that the next starts from the
        // resting place and the node does not drift.
        node.CompleteTweens();
        node.PunchPosition(direction * Jolt, JoltSeconds).Unscaled();
    }

    static void ShowSprite(Picture picture, string name)
    {
        picture.Sprite = ZuiAtlas.GetSprite(name);
        picture.SetNativeSize();
    }

    /// <summary>Brackets around the boss, as wide on screen as the road is there, so that it reads as the target.</summary>
    void FrameBoss()
    {
        var aim = boss.IsAlive() ? boss.attackTarget.Position : default;
        // Without a camera or a living boss both points stay zero, and a depth of zero hides the
        // brackets just as a boss behind the camera does.
        var (middle, side) = Camera.Main is { } eye && boss.IsAlive()
            ? (eye.WorldToScreen(aim), eye.WorldToScreen(aim + Vector3.Right * BossTargetHalfWidth))
            : default;
        ccBossTarget.Object.SetActive(middle.Z > 0);
        if (middle.Z <= 0) return;

        ccBossTarget.Position = middle with { Z = 0 };
        // The distance from middle to side is half the width in pixels. World scale over local
        // scale is the parent's scale, and dividing by it gives the parent's units: 100 pixels to
        // the side under a parent scaled by 2 make 200 / 2 = 100.
        var width = 2 * (side.X - middle.X) / ccBossTarget.WorldScale.X * ccBossTarget.LocalScale.X;
        ccBossTarget.SizeDelta = new(width, width * BossTargetShape);
    }

    void RefreshBoss()
    {
        // A boss that is dead or missing empties the bar without a jolt.
        if (!boss.IsAlive())
        {
            ccBossHp.FillAmount = 0;
        }
        else if (boss.HP != mLastBossHP)
        {
            mLastBossHP = boss.HP;
            ccBossHp.FillAmount = (float)boss.HP / boss.template.maxHP;
            Punch(Node("bossHpBG"), Vector3.Up);
        }
    }
}
