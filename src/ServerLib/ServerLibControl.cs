/*
 * Hands out the server interfaces that the rest of the library calls. An implementation is created
 * at the first request and then shared, so whether the host is the editor matters at that moment
 * and not later. The version and package constants stand beside it.
 */
namespace Kickstand.ServerLib;

/// <summary>Picks the editor or device implementation of each server interface, once.</summary>
public static class ServerLibControl
{
    static IVrk? mVrkImpl;
    static ILog? mLogImpl;
    static IServerData? mServerDataImpl;
    static ICompetition? mCompetitionImpl;

    static bool IsEditor => Host.Current.IsEditor;

    public static IVrk getVrk() => mVrkImpl ??= IsEditor ? new Vrk_Editor() : new Vrk_GP();

    public static ILog getLog() => mLogImpl ??= IsEditor ? new Log_Editor() : new Log_GP();

    public static IServerData getServerData() => mServerDataImpl ??= IsEditor ? new ServerData_Editor() : new ServerData_GP();

    /// <summary>
    /// The same implementation serves the editor and devices.
    /// </summary>
    public static ICompetition getCompetition() => mCompetitionImpl ??= new Competition_Editor();
}

public static class ServerLib_Version
{
    public const int version = 13, engineGeneration = 2;
    public const string channel = "GP", desc = "和UILib/CommonLib配套的";
}

public static class Constants
{
    public const string PKG_PATH = "com.korv.";
}
