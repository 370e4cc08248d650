namespace Kickstand.Game;

/// <summary>
/// Runs a panel's repair button. A first tap starts a free repair by the wall clock, and a second ends it for a video.
/// Only its end is saved, so a repair whose time has passed is completed by the next panel that shows the item.
/// </summary>
public sealed class RepairTimer(Label caption, Label repairing, Label time, GameManager.UniVideoPos videoPos) : Component
{
    const string repairChangeBeforeKey = "@120002", repairChangeLaterKey = "@120003", repairingKey = "@120004";

    static readonly string[] RunningNodes = ["running", "runningIcon", "countdown"];

    ShopData mItem = null!;
    string mKey = "";
    long remainingTime;

    public event Action? onCompleted;

    /// <summary>In ticks of the local clock; 0 while no repair runs.</summary>
    long repairCompleteTime { get => Store.GetTime(mKey); set => Store.PutTime(mKey, value); }

    float repairTimeValue => mItem.row.RepairCompeleteTime;

    public void Bind(ShopData item)
    {
        (mItem, mKey, remainingTime) = (item, $"{item.type}repairCompleteTime{item.index}", 0);
        repairing.Text = GameManager.GetText(repairingKey);
        ShowRunning(repairCompleteTime != 0);
    }

    public void OnClickRepair()
    {
        if (repairCompleteTime == 0) StartRepair();
        else GameManager.OfferVideo(videoPos, CompleteRepair);
    }

    /// <summary>Counts down or completes the repair. The panel calls it every frame, before it looks at the item.</summary>
    public void DisplayTime()
    {
        var end = repairCompleteTime;
        if (end == 0) return;

        var seconds = (end - Host.Now.Ticks) / TimeSpan.TicksPerSecond;
        if (seconds <= 0) CompleteRepair();
        else if (seconds != remainingTime) time.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        remainingTime = seconds;
    }

    void StartRepair()
    {
        ShowRunning(true);
        StartCountDown();
    }

    void StartCountDown() => repairCompleteTime = Host.Now.Ticks + (long)repairTimeValue * TimeSpan.TicksPerSecond;

    void CompleteRepair()
    {
        ShowRunning(false);
        mItem.durability = mItem.row.MaxDurability;
        repairCompleteTime = 0;
        onCompleted?.Invoke();
    }

    void ShowRunning(bool isRunning)
    {
        foreach (var name in RunningNodes) Node(name).Object.SetActive(isRunning);
        Node("idleIcon").Object.SetActive(!isRunning);
        caption.Text = GameManager.GetText(isRunning ? repairChangeLaterKey : repairChangeBeforeKey);
    }
}
