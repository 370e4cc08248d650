/*
 * Scene components that hold page data for logging: a page's id and name, and the current top page
 * id, which starts at -1.
 */
namespace Kickstand.ServerLib;

/// <summary>Names a page for the page log.</summary>
public sealed class LogPage : Component
{
    public int pageId;
    public string CN_Name = "";
}

public sealed class LogPageManager : Component
{
    public int curTopPage = -1;

    public static LogPageManager Instance => field ??= Scenes.Find<LogPageManager>() ?? new();

    public int TopPageId => curTopPage;

    protected override void OnCreate() => Object.KeepAcrossScenes();
}
