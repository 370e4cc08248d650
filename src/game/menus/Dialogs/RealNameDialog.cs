namespace Kickstand.Game;

/// <summary>Asks for the player's real name, or tells of a play-time limit.</summary>
public sealed class RealNameDialog : Component
{
    static RealNameDialog? sInstance;

    public static void AntiAddictionNotified(AntiAddictionResultModel notice)
    {
        if (notice.limitType is AntiAddictionLimitType.None or AntiAddictionLimitType.PreReminder) return;

        Show();
    }

    public static void Show()
    {
        if (!sInstance.IsAlive()) sInstance = QzUtils.Instantiate<RealNameDialog>("UI/Prefabs/RealNameDialog", null);
    }
}
