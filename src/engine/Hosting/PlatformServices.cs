namespace Kickstand.Engine;

/// <summary>A store's accounts, leaderboards and analytics. A desktop has none: nobody signs in and nothing is sent.</summary>
public class PlatformServices
{
    public virtual bool IsUserAuthenticated => false;

    public virtual void Authenticate() { }

    public virtual void ReportScore(long score, string boardId) { }

    public virtual void ShowLeaderboard() { }

    public virtual void RecordEvent(string name, IReadOnlyDictionary<string, object>? parameters) { }
}
