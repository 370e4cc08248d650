namespace Kickstand.Game;

/// <summary>Offers an item for one run, for keeps, or its repair.</summary>
public abstract class TrialPanel : PopupPanel
{
    public const string TemplatePath = "UI/Prefabs/TrialPanel";

    public enum State { trial, trialAds, get, repair }

    public enum CloseType { destroy, loading }

    public Action<bool>? onCallback;
    public CloseType closeType;

    public ShopData? shopData { get; set; }
    public State state { get; set; } = State.get;

    public static TrialPanel Open(ShopData item, State state, Transform parent)
    {
        TrialPanel panel = item is ShopDataWeapon ? WeaponTrialPanel.Create(parent) : MotorTrialPanel.Create(parent);
        (panel.shopData, panel.state) = (item, state);
        return panel;
    }
}

public sealed class WeaponTrialPanel : TrialPanel
{
    public static WeaponTrialPanel Create(Transform parent) => QzUtils.Instantiate<WeaponTrialPanel>(TemplatePath, parent);
}

public sealed class MotorTrialPanel : TrialPanel
{
    public static MotorTrialPanel Create(Transform parent) => QzUtils.Instantiate<MotorTrialPanel>(TemplatePath, parent);
}
