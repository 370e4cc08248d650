/*
 * Polls the player's health and the weapon's durability every frame and redraws each only when it
 * differs from the value last shown. Show and Hide merely fade the group, so the polling goes on
 * while it is transparent.
 */
namespace Kickstand.Game;

/// <summary>The player's health bar, with the weapon's durability beside it.</summary>
public sealed class GameSceneBloodGroove : Component
{
    public const string TemplatePath = GameSceneLevelInfo.Folder + nameof(GameSceneBloodGroove);

    const float FadeSeconds = 0.15f;

    public Motorcycle? player;

    /// <summary>
    /// Starts at -1 so that a first reading of 0 or more counts as a change and is drawn.
    /// </summary>
    int mLastHP = -1;
    float mLastDurability = -1;

    CanvasGroup ccGroup => field ??= Require<CanvasGroup>();

    public static GameSceneBloodGroove Create(Transform parent) =>
        QzUtils.Instantiate<GameSceneBloodGroove>(TemplatePath, parent);

    public void Show()
    {
        FadeTo(1);
        // Decided only here, so a change in WeaponWears appears with the next Show.
        Node("duraWeaponNode").Object.SetActive(GameScene.WeaponWears);
    }

    public void Hide() => FadeTo(0);

    protected override void OnCreate() => ccGroup.Alpha = 0;

    protected override void OnUpdate()
    {
        if (player != null && player.HP != mLastHP)
        {
            mLastHP = player.HP;
            Node<Label>("HP").Text = $"{mLastHP}";
            // The cast keeps the fraction: 30 of 120 gives 0.25, where whole numbers would give 0.
            Node<Picture>("HPImage").FillAmount = (float)mLastHP / player.attribute.maxHP;
            GameSceneLevelInfo.Punch(Node("rootNode"), Vector3.Up);
        }

        var durability = GameManager.GetWeaponDura();
        // The assignment inside the text also remembers the value for the next comparison.
        if (durability != mLastDurability) Node<Label>("duraWeaponText").Text = $"{mLastDurability = durability}";
    }

    void FadeTo(float alpha)
    {
        ccGroup.KillTweens();
        ccGroup.TweenAlpha(alpha, FadeSeconds).Linear().Unscaled();
    }
}
