namespace Kickstand.UILib;

public sealed partial class UIManager
{
    /// <summary>How much longer a tip waits for each one that is still rising.</summary>
    const float Stagger = 0.2f;

    /// <summary>The path of a tip's template. Without one no tips are shown.</summary>
    public string? AlertTip;

    /// <summary>The parent of the tips.</summary>
    public SceneObject? AlertTipPanel;

    /// <summary>Where a tip starts, stops and vanishes. One left at or below 0 gets the usual value.</summary>
    public Vector3 defaultFromPos, defaultTopPos, defaultEndPos;

    public float defaultTime;

    readonly List<UIAlertItem> showing = [];

    public void showAlertTip(string tip) => ShowAlertTip(tip, -1, defaultTime, defaultFromPos, defaultTopPos, defaultEndPos);

    /// <summary>With no delay above 0, the tip takes its turn behind those that are rising.</summary>
    public void ShowAlertTip(string tip, float delayTime, float time, Vector3 fromPos, Vector3 toPos, Vector3 endPos)
    {
        if (AlertTip == null || Templates.Instantiate(AlertTip, AlertTipPanel?.Transform) is not { } copy) return;

        copy.Transform.LocalScale = Vector3.One;
        var item = copy.GetOrAdd<UIAlertItem>();
        showing.Add(item);
        item.showTip(tip, delayTime > 0 ? delayTime : showing.Count * Stagger, time, fromPos, toPos, endPos, OnTipFinish);
    }

    void OnTipFinish(UIAlertItem item, bool isHalf)
    {
        if (isHalf) showing.Remove(item);
        else item.Object.Destroy();
    }

    void MendAlertDefaults()
    {
        if (defaultFromPos.Y <= 0) defaultFromPos = UIAlertItem.Usual.From;
        if (defaultTopPos.Y <= 0) defaultTopPos = UIAlertItem.Usual.Top;
        if (defaultEndPos.Y <= 0) defaultEndPos = UIAlertItem.Usual.End;
        if (defaultTime <= 0) defaultTime = UIAlertItem.Usual.Time;
    }
}
