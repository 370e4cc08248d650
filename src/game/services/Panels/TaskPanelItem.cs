/*
 * Assigning taskNode draws the row through ResetState, and a completed task goes straight on to
 * FillBar and then Pay. The row credits the gems itself but leaves marking the task as taken to
 * the listener of onGetTaskOver. The video button joins the same path by completing a task in
 * progress and redrawing the row. A task must be assigned before anything else here is used.
 */
namespace Kickstand.Game;

/// <summary>
/// One row of the task popup. It pays in real time, because the popup also opens while a crash has stopped the game.
/// </summary>
public sealed class TaskPanelItem : Component
{
    const float FillSeconds = 0.6f, TintSeconds = 0.3f, StampSeconds = 0.6f;

    static readonly Color PendingInk = Color.Bytes(94, 105, 158);

    public event Action<TaskPanelItem>? onGetTaskBegin, onGetTaskOver;

    /// <summary>Showing a completed task pays its reward.</summary>
    public TaskNode taskNode
    {
        get;
        set
        {
            field = value;
            ResetState();
        }
    } = null!;

    CustomButton ccComplete => field ??= Node<CustomButton>("complete");
    Label ccDescription => field ??= Node<Label>("description");
    Label ccProgress => field ??= Node<Label>("progress");
    Label ccGemRewardCount => field ??= Node<Label>("gemRewardCount");
    Picture ccBg => field ??= Node<Picture>("bg");
    Picture ccFillValue => field ??= Node<Picture>("fillValue");
    Transform ccGetted => field ??= Node("getted");

    int Target => taskNode.template.value;

    protected override void OnCreate() => ccComplete.onClick += OnClickComplete;

    void OnClickComplete() => GameManager.OfferVideo(GameManager.UniVideoPos.TaskSystem, () =>
    {
        // Checked when the video ends, since the task may have moved on while it played. The
        // completion counts even if the row has gone; only the redraw, which starts the payment,
        // needs it.
        if (taskNode.state != TaskNode.State.processing) return;

        taskNode.CompleteImmediate();
        if (this.IsAlive()) ResetState();
    });

    void ResetState()
    {
        var isTaken = taskNode.state == TaskNode.State.getted;
        ccComplete.Object.SetActive(taskNode.state == TaskNode.State.processing);
        ccDescription.Text = taskNode.description;
        ccGemRewardCount.Text = GameManager.KM(taskNode.template.gemRewardCount);
        ccFillValue.FillAmount = taskNode.progress;
        ShowCount(taskNode.instanceValue);

        // Tweens left from an earlier payment would overwrite the colour and scale set below.
        ccBg.KillTweens();
        ccGetted.KillTweens();
        ccBg.Color = isTaken ? RewardColors.Highlight : RewardColors.Plain;
        RewardColors.Paint(isTaken, PendingInk, ccDescription, ccGemRewardCount);
        ccGetted.LocalScale = isTaken ? Vector3.One : Vector3.Zero;
        // Comes last, because FillBar replaces the fill and count drawn above with the starting
        // ones.
        if (taskNode.state == TaskNode.State.completed) FillBar();
    }

    void FillBar()
    {
        onGetTaskBegin?.Invoke(this);
        // The cast avoids integer division: from 3 of 10 the bar starts at 0.3, not 0.
        ccFillValue.FillAmount = (float)taskNode.initialValue / Target;
        ShowCount(taskNode.initialValue);
        ccFillValue.TweenFill(1, FillSeconds).Ease(Ease.OutSine).Unscaled()
            .OnUpdate(() => ShowCount((int)(ccFillValue.FillAmount * Target)))
            .OnComplete(Pay);
    }

    void Pay()
    {
        ccBg.TweenColor(RewardColors.Highlight, TintSeconds).Unscaled();
        RewardColors.Paint(true, PendingInk, ccDescription, ccGemRewardCount);
        // Waits for the tint, so the stamp lands 0.9 seconds after the payment, well after
        // onGetTaskOver.
        ccGetted.TweenScale(1, StampSeconds).Ease(Ease.OutBounce).Delay(TintSeconds).Unscaled();

        // A second popup may have paid it in the meantime.
        if (taskNode.state == TaskNode.State.completed)
        {
            GameManager.FlyGemFrom(Transform);
            GameManager.AddGem(taskNode.template.gemRewardCount, "completeTask");
        }
        // Raised even when nothing was paid here, because the popup counts on it to release its
        // close button.
        onGetTaskOver?.Invoke(this);
    }

    void ShowCount(int count) => ccProgress.Text = $"{count}/{Target}";
}
