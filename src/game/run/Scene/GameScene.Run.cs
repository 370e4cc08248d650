/*
 * Turns touches into the start of the run, steering and the return from a pause. The first touch
 * goes through PlayGame, which sets map, boss and host going and swaps the home page for the HUD;
 * later touches skip it. Freeze stops time and sets mGamePause, and the next touch undoes this in
 * Resume. Time changes that must not break a pause go through EaseTimeTo, which checks that flag.
 */
namespace Kickstand.Game;

// The first touch, and steering.
public sealed partial class GameScene
{
    /// <summary>How far a drag across the whole screen moves the host's target.</summary>
    public const float SteeringSpan = 16;

    const float TimeEaseSeconds = 0.3f;

    Vector2 mLastTouchScreenPoint;
    /// <summary>
    /// The first of these is never reset, as every level gets a new scene. mContinue is set by a
    /// revival and used up by the next Resume.
    /// </summary>
    bool mIsGamePlaying, mGamePause, mContinue;
    float mPlayTimeRecord, curWeaponMaxDurability, curMotorMaxDurability, startWeaponDura;

    ZuiEvent ccFullScreenEvent => field ??= Node<ZuiEvent>("FullScreenEvent");

    /// <summary>
    /// Counts from the first touch of the level, not from a revival.
    /// </summary>
    float RunSeconds => Clock.Time - mPlayTimeRecord;

    void RegistScreenEvent()
    {
        // Makes a repeated call harmless to steering: with two drag handlers, the second would
        // still run on each event.
        UnregistScreenEvent();
        ccFullScreenEvent.onPointerDown += OnScreenTouchBegin;
        ccFullScreenEvent.onDrag += OnScreenDrag;
        ccFullScreenEvent.onPointerUp += OnScreenTouchEnd;
    }

    void UnregistScreenEvent()
    {
        ccFullScreenEvent.onPointerDown -= OnScreenTouchBegin;
        ccFullScreenEvent.onDrag -= OnScreenDrag;
        ccFullScreenEvent.onPointerUp -= OnScreenTouchEnd;
    }

    void OnScreenTouchBegin(PointerEvent pointer)
    {
        // Comes before the owed finish below, which would be put off again while mGamePause is
        // set.
        if (mGamePause) Resume();
        PlayGame();
        (mHost.drive, mHost.idlingDrive) = (true, false);
        mLastTouchScreenPoint = pointer.Position;
        // Steering starts from where the host is, dropping what remained of the last drag.
        mHost.targetX = mHost.Transform.Position.X;
        if (mIsFinishOwed) OnGameCompleted();
    }

    void OnScreenDrag(PointerEvent pointer)
    {
        // Scaled by screen width, so the same share of any screen steers equally far: 270 pixels
        // of 1080 move the target by 270 * 16 / 1080 = 4.
        mHost.targetX += (pointer.Position.X - mLastTouchScreenPoint.X) * SteeringSpan / Screen.Width;
        mLastTouchScreenPoint = pointer.Position;
    }

    void OnScreenTouchEnd(PointerEvent pointer) => mHost.idlingDrive = true;

    /// <summary>Stops the world until a touch. What was already under way in this frame can't start it again.</summary>
    void Freeze()
    {
        mGamePause = true;
        ForceTimeScale(0);
    }

    void EaseTimeTo(float timeScale)
    {
        if (!mGamePause) GameManager.SetTimeScale(timeScale, TimeEaseSeconds, 0);
    }

    void Resume()
    {
        // Tells a return from a crash from a plain pause, which gives no fever.
        if (mContinue) mHost.StartFever();
        (mGamePause, mContinue) = (false, false);
        DragToControlPanel.Hide();
        // Works only because the flag was cleared above; EaseTimeTo ignores calls during a pause.
        EaseTimeTo(1);
        // After a revival the HUD still holds the destroyed host.
        mLevelInfo?.host = mHost;
        ShowRunUI();
    }

    void PlayGame()
    {
        if (mIsGamePlaying) return;

        mIsGamePlaying = true;
        GameApplication.Instance.TapticImpact(TapticImpactType.Light);
        ShowLevelTips();
        ccMapRoot.Play();
        mBoss?.Play();
        mHost.StartCapacity();
        SetCameraFarView();
        SwapHomeForHud();
        TrackStart();
        mPlayTimeRecord = Clock.Time;
        SampleSound2D.PlayBackground(RunMusic, 1, 1);
        // Taken from the selected items even during a trial. Together with the starting durability
        // they let the finish work out wear and whether something broke.
        curWeaponMaxDurability = Shop.selectedWeapon.template.MaxDurability;
        curMotorMaxDurability = Shop.selectedMotorcycle.template.MaxDurability;
        startWeaponDura = GameManager.GetWeaponDura();
    }

    void SwapHomeForHud()
    {
        TokenBox.instance?.Hide();
        mBloodGroove?.Show();
        if (mLevelInfo is { } hud)
        {
            hud.Play();
            (hud.host, hud.boss, hud.gameWorldMap) = (mHost, mBoss, ccMapRoot);
        }
        HideSetting();
        ShowPause();
        HideHomePage();
    }

    /// <summary>
    /// Reports what the host really rides and carries, which can be a lent item or the fallback
    /// weapon. Adding 1 turns index 0 into level 1.
    /// </summary>
    void TrackStart() => GameManager.Track("vq_start_play", new()
    {
        ["play_type"] = $"{mCurrentLevel.type}",
        ["equ1_id"] = Rider.weapon.key,
        ["equ2_id"] = mHost.template.key,
        ["playermotorlevel"] = GameManager.GetAttributeIndex(mHost.template, mHost.attribute) + 1,
        ["playerweaponlevel"] = GameManager.GetAttributeIndex(Rider.weapon, Rider.weaponAttribute) + 1,
    });
}
