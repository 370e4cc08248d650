/*
 * Ends a life on a crash and, if the player takes the offer, starts another one where the wreck
 * lies. TriggerFailed notes the cause and rank, shuts the run down through EndLife and schedules
 * the task panel, whose callback opens the continue panel. That panel is given Revive and
 * TrackFailure as its two callbacks. Revive replaces mHost and leaves the world frozen with
 * mContinue set, so the next touch resumes with a fever.
 */
namespace Kickstand.Game;

// From a crash to the offer to continue, and back onto the road.
public sealed partial class GameScene
{
    const float CrashWear = 5;
    const float CrashSlowMotion = 0.25f, CrashHoldSeconds = 0.5f, AftermathSeconds = 1, FreezeDelay = 2;

    SceneObject? mDeadHost;
    string mDeathType = "";
    int mDeathRank, mContinueTimes;

    /// <summary>Set by a crash or the finish, whichever comes first, so that a life ends once.</summary>
    bool mIsLifeOver;

    /// <summary>
    /// Counts from where this host was created, because CreateHost resets mHostStartPosZ. A crash
    /// at Z 130.8 after a start at 0 gives 130; revived there, a finish at 200.5 gives 69, so no
    /// stretch is reported to the tasks twice.
    /// </summary>
    int MetersThisLife => (int)(mHost.Transform.Position.Z - mHostStartPosZ);

    void EndLife()
    {
        mIsLifeOver = true;
        // Must come before HideHealthAndPause: leaving bullet time ends in ShowRunUI, which would
        // bring the health bar and pause button back.
        CancelBulletTime();
        UnregistScreenEvent();
        HideHealthAndPause();
    }

    void TriggerFailed(string deathType)
    {
        if (mIsLifeOver || !Rider.IsAlive()) return;

        CancelPause();
        EndLife();
        // Also cancels a shot that is still pending, so that the boss isn't hit after the crash.
        DropBossRocket();
        if (MotorWears) GameManager.SetMotorDura(-CrashWear);
        OnHostAccelerate(false);
        Levels.currentLevelfailedTimes++;
        SlowDown(CrashSlowMotion, TimeEaseSeconds, CrashHoldSeconds);
        (mDeathType, mDeathRank, mDeadHost) = (deathType, mHost.rank, mHost.Object);
        ccFollowCamera.Target = Rider.Transform.FindDescendant("Bip001 Pelvis");
        CallLater(nameof(OnShowTaskPanelBeforeContinue), AftermathSeconds, OnShowTaskPanelBeforeContinue);
    }

    void OnShowTaskPanelBeforeContinue()
    {
        mLevelInfo?.Hide();
        TokenBox.instance?.Show();
        GameManager.SetTimeScale(0, TimeEaseSeconds, FreezeDelay);
        Tasks.DriveMeters(MetersThisLife);
        TaskPanel.CreateWhenHasCompletedTask(ccPopupLayer, OnShowContinuePanel);
    }

    void OnShowContinuePanel()
    {
        ShowBottomBanner(adaptsUI: false);
        GameSceneContinuePanel.Create(ccPopupLayer, GameManager.GetDefeatPlayerRewards(mDefeatPlayerCount), Revive, TrackFailure);
    }

    void TrackFailure(string behavior) => GameManager.TrackEndPlay(
        GameManager.EndPlayType.fail, RunSeconds, mDefeatPlayerCount, ccMapRoot.gameProgress,
        mDeathRank, mDeathType, mContinueTimes, behavior, 0, 0, 0);

    void Revive(string behavior)
    {
        // Read before the old host is destroyed, since mHost still points at it.
        var wreck = mHost.Transform.Position;
        mDeadHost?.DestroyNow();
        mHost = CreateHost(wreck);
        mHost.targetX = wreck.X;
        mHost.Play();
        Freeze();
        DragToControlPanel.Show();
        TokenBox.instance?.Hide();
        RegistScreenEvent();
        (mIsLifeOver, mContinue) = (false, true);
        mContinueTimes++;
        GameManager.Track("vq_revive", new() { ["play_type"] = $"{mCurrentLevel.type}", ["method"] = behavior });
    }
}
