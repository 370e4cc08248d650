/*
 * Takes a finished run through its closing steps: effects, rating, tasks, result and the reload
 * for the next level. OnGameCompleted is reached from the map's finish, from the boss's death and
 * from a touch that settles an owed finish. Each later step is handed to the one before it as a
 * callback or a delayed call. Normal levels end in the result panel, which may lead on to repairs
 * or to buying the tried item, and the other types in the gem panel.
 */
namespace Kickstand.Game;

// From the finish line, through rating, tasks and result, to the next level.
public sealed partial class GameScene
{
    /// <summary>The end came while the run was crashed or frozen. A boss dies only once, so it waits for a touch.</summary>
    bool mIsFinishOwed;

    /// <summary>
    /// The maximum stays 0 until PlayGame fills it in, and an item whose maximum is 0 does not
    /// count as worn out.
    /// </summary>
    bool IsMotorWornOut => GameManager.GetMotorDura() == 0 && curMotorMaxDurability != 0;
    bool IsWeaponWornOut => GameManager.GetWeaponDura() == 0 && curWeaponMaxDurability != 0;

    void OnGameCompleted()
    {
        // A second completion after a finish also stops here, because EndLife has set mIsLifeOver.
        // When the owed finish is called from a touch, Resume has already cleared mGamePause, so
        // this becomes false and the run ends.
        mIsFinishOwed = mIsLifeOver || mGamePause;
        if (mIsFinishOwed) return;

        EndLife();
        // Rank counts from 0, so the winner passes 0 and a host in rank 3 passes -3. The wear
        // check below has to follow this.
        if (MotorWears) GameManager.SetMotorDura(-mHost.rank);
        if (IsMotorWornOut) GameManager.PlayITOEffect("SmokeDarkSoftTrail", mHost.Transform, 0);
        SampleSound2D.PlayEffect("1031");
        GameManager.PlayITOEffect("victory", ccMainCamera, 0);
        HideLevelTips();
        SetCameraNearView();
        ccMapRoot.Stop();
        mLevelInfo?.Hide();
        CallLater(nameof(OnShowRateInGame), AftermathSeconds, OnShowRateInGame);
    }

    void OnShowRateInGame() => GameManager.RateInGame(OnShowTaskPanelBeforeResult);

    void OnShowTaskPanelBeforeResult()
    {
        TokenBox.instance?.Show();
        Tasks.Pass();
        if (mHost.HPProgress >= 1) Tasks.PassWithFullBlood();
        if (mHost.rank == 0) Tasks.Win();
        Tasks.GetCoin(GameManager.GetRewards(mDefeatPlayerCount, mHost.rank));
        Tasks.DriveMeters(MetersThisLife);
        // Created after the task counters are updated, so that tasks completed by this very run
        // are among those it looks for.
        TaskPanel.CreateWhenHasCompletedTask(ccPopupLayer, ShowResult);
    }

    void ShowResult()
    {
        if (mCurrentLevel.type == LevelType.normal) OnShowResultPanel();
        else OnShowGemResult();
    }

    void OnShowGemResult() =>
        GameSceneGemResultPanel.Create(ccPopupLayer, mCurrentLevel, mContinueTimes, RunSeconds, mGemRewardCount, _ =>
        {
            // Progress is recorded before the reload, because the new scene reads
            // Levels.currentLevel as it is constructed.
            Levels.CompleteGame();
            Reload();
        });

    void OnShowResultPanel()
    {
        ShowBottomBanner(adaptsUI: true);
        // A signed change: 40 at the first touch and 37 now give -3.
        var weaponWear = GameManager.GetWeaponDura() - startWeaponDura;
        GameSceneResultPanel.Create(
            ccPopupLayer, RunSeconds, mContinueTimes, mGemRewardCount, mHost.rank, mDefeatPlayerCount, weaponWear, OnResultDone);
        if (IsWeaponWornOut) OnShowWeaponRepairPanel();
        if (IsMotorWornOut) OnShowMotorRepairPanel();
    }

    void OnShowWeaponRepairPanel() => TrialPanel.Open(Shop.selectedWeapon, TrialPanel.State.repair, ccPopupLayer);

    void OnShowMotorRepairPanel() => TrialPanel.Open(Shop.selectedMotorcycle, TrialPanel.State.repair, ccPopupLayer);

    void OnResultDone(GameSceneResultPanel result)
    {
        Levels.CompleteGame();
        // Null when no trial was offered or it was declined. Otherwise the item came from
        // TakeTrialCandidate, so it is the shop's trial weapon or trial motorcycle, and what isn't
        // a weapon can be cast to a motorcycle.
        if (mLastTrialShopData is not { } tried)
        {
            Reload();
            return;
        }

        result.Close();
        TrialPanel.Open(tried, TrialPanel.State.get, ccPopupLayer).onCallback += isClose =>
        {
            if (isClose) Reload();
            else if (tried is ShopDataWeapon weapon) WeaponScene.Open(weapon);
            else MotorcycleScene.Open((ShopDataMotorcycle)tried);
        };
    }
}
