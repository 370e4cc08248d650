/*
 * Chooses between the editor and device implementations of push, user, log and analytics. Each
 * getter creates its object on the first call and returns the same one afterwards, so state such
 * as a bound Java class survives when DvxSDK makes new wrappers.
 */
namespace Kickstand.Dvx;

public enum UPlatType { GP }

/// <summary>Picks each family's editor or device implementation, once.</summary>
public static class DvxControl
{
    public const UPlatType mPlat = UPlatType.GP;

    static IPush? mPush;
    static IUser? mUser;
    static ILog? mLog;
    static IAnaly? mAnaly;

    static bool IsEditor => Host.Current.IsEditor;

    public static IPush getPushImpl() => mPush ??= IsEditor ? new Push_Editor() : new Push_GP();

    public static IUser getUserImpl() => mUser ??= IsEditor ? new User_Editor() : new User_GP();

    public static ILog getLogImpl() => mLog ??= IsEditor ? new Log_Editor() : new Log_GP();

    public static IAnaly getAnalyImpl() => mAnaly ??= IsEditor ? new Analy_Editor() : new Analy_GP();
}

/// <summary>What the user, log and push families have in common.</summary>
public abstract class SdkFamily
{
    /// <summary>
    /// Only logs the missing operation and does not throw, so the caller carries on and must supply
    /// any result itself.
    /// </summary>
    protected static void printNotImpl(string method) => EngineLog.Error($"{method}方法在平台({DvxControl.mPlat})没有实现");
}

public static class DvxSDK_Version
{
    public const int version = 67, engineGeneration = 2;
    public const string channel = "GP", desc = "全平台的广告入口， GP所有功能的集合";
}
