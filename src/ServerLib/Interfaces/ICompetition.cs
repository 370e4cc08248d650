namespace Kickstand.ServerLib;

/// <summary>Competition queries and uploads. Each answers whether it sent anything.</summary>
public abstract class ICompetition
{
    public abstract bool getCompetitionData();
    public abstract bool addCompetitionData(string json);
}

/// <summary>No platform runs competitions, so this one serves on devices too.</summary>
public sealed class Competition_Editor : ICompetition
{
    public override bool getCompetitionData() => false;

    public override bool addCompetitionData(string json)
    {
        EngineLog.Info($"上传竞技场数据 : {json}");
        return false;
    }
}
