/*
 * Gives each row a task from TaskManager and follows the payments that the rows make by
 * themselves. A row showing a completed task reports the begin and the end of its payment; at the
 * end this popup marks the task as taken, saves, and lets ResetPage choose the buttons. Once all
 * tasks are taken, new ones come through ResetTask, either after a video or when the countdown
 * runs out.
 */
namespace Kickstand.Game;

/// <summary>Shows the daily tasks, pays the completed ones and, when all are paid, counts down to the next three.</summary>
public sealed class TaskPanel : PopupPanel
{
    public const string TemplatePath = "UI/Prefabs/TaskPanel";

    const float CountdownIconGap = 8;

    /// <summary>
    /// Rows between onGetTaskBegin and onGetTaskOver. The close button works only at 0: with two
    /// completed tasks the count goes 2, 1, 0.
    /// </summary>
    int mPayingRows;

    static TaskManager mTaskMgr => TaskManager.Instance;

    List<TaskPanelItem> mItems => field ??= Node("grid").GetAllInChildren<TaskPanelItem>();
    CustomButton ccClose => field ??= Node<CustomButton>("close");
    CustomButton ccNothanks => field ??= Node<CustomButton>("nothanks");
    CustomButton ccRefresh => field ??= Node<CustomButton>("refresh");
    Transform ccCountdownNode => field ??= Node("countdownNode");
    Rect ccCountdownIcon => field ??= Node<Rect>("countdownIcon");
    Label ccCountdown => field ??= Node<Label>("countdown");

    public static void Create(Transform parent, Action? closeCallback) =>
        QzUtils.Instantiate<TaskPanel>(TemplatePath, parent).onClose += closeCallback;

    /// <summary>For the end of a run: the tasks' progress is saved whether or not the popup opens.</summary>
    public static void CreateWhenHasCompletedTask(Transform parent, Action? closeCallback)
    {
        if (mTaskMgr.hasCompletedTask)
        {
            Create(parent, closeCallback);
            return;
        }

        // Without a popup nothing will save or close later, so both are done here and the caller
        // goes on as if it had closed.
        mTaskMgr.Save();
        closeCallback?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameManager.FillTexts(this);
        // Subscribed before ShowTasks, because assigning a completed task raises onGetTaskBegin at
        // once.
        foreach (var item in mItems)
        {
            item.onGetTaskBegin += OnGetTaskBegin;
            item.onGetTaskOver += OnGetTaskOver;
        }
        ShowTasks();
        ccClose.onClick += Close;
        ccNothanks.onClick += Close;
        ccNothanks.Require<Label>().Text = GameManager.GetText("@6006");
        ccRefresh.onClick += OnClickRefresh;
        mTaskMgr.Save();
        ResetPage();
    }

    void ShowTasks()
    {
        // Zip stops at the shorter list, so a row beyond the tasks gets no assignment.
        foreach (var (item, task) in mItems.Zip(mTaskMgr.taskNodes)) item.taskNode = task;
    }

    void OnGetTaskBegin(TaskPanelItem item)
    {
        mPayingRows++;
        ccClose.Enabled = false;
    }

    void OnGetTaskOver(TaskPanelItem item)
    {
        // With two popups open, the other one may have reported it already.
        var row = item.taskNode.template;
        // Checked before Get is called, while a task not yet taken still reads as completed.
        if (item.taskNode.state == TaskNode.State.completed)
            GameManager.TrackActivity(GameManager.eTrackActivityType.task, GameManager.GemName, row.gemRewardCount, row.key);
        item.taskNode.Get();
        mTaskMgr.ResetRefreshTime();
        mPayingRows--;
        ccClose.Enabled = mPayingRows == 0;
        mTaskMgr.Save();
        ResetPage();
    }

    void OnClickRefresh() => GameManager.OfferVideo(GameManager.UniVideoPos.RefreshTask, () =>
    {
        // Midnight may have drawn new tasks while the video played.
        if (this.IsAlive() && mTaskMgr.allTaskGetted) ResetTask();
    });

    void ResetTask()
    {
        mTaskMgr.ResetTask();
        ShowTasks();
        ResetPage();
    }

    void ResetPage()
    {
        var isAllTaken = mTaskMgr.allTaskGetted;
        ccRefresh.Object.SetActive(isAllTaken);
        ccNothanks.Object.SetActive(isAllTaken);
        ccCountdownNode.Object.SetActive(isAllTaken);
        ccClose.Object.SetActive(!isAllTaken);

        // This method runs after each payment and redraw, so an earlier tick is dropped before
        // another can start.
        CancelCall(nameof(OnTickBySecond));
        if (!isAllTaken) return;

        // The first tick can't wait for game time, which stands still after a crash.
        CallRepeating(nameof(OnTickBySecond), 1, 1, OnTickBySecond);
        OnTickBySecond();
    }

    void OnTickBySecond()
    {
        // ResetTask reaches ResetPage, which stops this tick if the new tasks are still open.
        if (mTaskMgr.canRefresh)
        {
            ResetTask();
            return;
        }

        ccCountdown.Text = $"{GameManager.GetText("@6002")} {GameManager.ClockText(mTaskMgr.refreshRemainingTimes)}";
        // Centres icon and text as one group, so it needs the text set first. With an icon 40 wide
        // and a text of 200, x is -8 - 120 = -128: the icon ends at -108, 8 short of the text's
        // edge at -100.
        ccCountdownIcon.AnchoredPosition = new(-CountdownIconGap - (ccCountdownIcon.Size.X + ccCountdown.PreferredWidth) / 2, 0);
    }
}
