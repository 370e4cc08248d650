namespace Kickstand.UILib;

/// <param name="isHalf">True at the tip's stop, false when it has gone.</param>
public delegate void OnAlertTipFinish(UIAlertItem item, bool isHalf);

/// <summary>A floating text: it waits, rises to a stop in half of its time, and darts away. It runs in scaled time.</summary>
public sealed class UIAlertItem : Component
{
    const float LeaveSeconds = 0.3f;

    internal static readonly (Vector3 From, Vector3 Top, Vector3 End, float Time) Usual =
        (new(0, 100, 0), new(0, 250, 0), new(0, 400, 0), 3);

    Vector3 defaultFromPos = Usual.From, defaultTopPos = Usual.Top, defaultEndPos = Usual.End;
    float defaultTime = Usual.Time;
    Vector3 fromPos, toPos, endPos;
    float time, delayTime;
    OnAlertTipFinish? mEvt;

    /// <summary>Unless set, the label of the tip's own object.</summary>
    public Label tipLabel { get => field ??= Require<Label>(); init; }

    public void showTip(
        string tips, float delayTime, float time, Vector3 fromPos, Vector3 toPos, Vector3 endPos, OnAlertTipFinish? evt)
    {
        (this.delayTime, this.time, this.fromPos, this.toPos, this.endPos, mEvt) = (delayTime, time, fromPos, toPos, endPos, evt);
        tipLabel.Text = tips;
        Transform.LocalPosition = this.fromPos;
        Object.SetActive(true);
        StartRoutine(startAnim());
    }

    /// <summary>Only runs the movement again, with the defaults, from where the tip is. The text stays as it was.</summary>
    public void showTip(string tips)
    {
        (fromPos, toPos, endPos, time, delayTime) = (defaultFromPos, defaultTopPos, defaultEndPos, defaultTime, 0);
        StopAllRoutines();
        StartRoutine(startAnim());
    }

    protected override void OnCreate()
    {
        Transform.SiblingIndex = int.MaxValue;
        if (UIManager.instance is not { } manager) return;

        (defaultFromPos, defaultTopPos, defaultEndPos) = (manager.defaultFromPos, manager.defaultTopPos, manager.defaultEndPos);
        defaultTime = manager.defaultTime;
    }

    IEnumerable<Wait> startAnim()
    {
        yield return Wait.Seconds(delayTime);
        yield return Move(toPos, time / 2);
        mEvt?.Invoke(this, true);
        yield return Move(endPos, LeaveSeconds);
        Object.SetActive(false);
        mEvt?.Invoke(this, false);
    }

    Wait Move(Vector3 goal, float seconds)
    {
        Transform.TweenLocalPosition(goal, seconds);
        return Wait.Seconds(seconds);
    }
}
