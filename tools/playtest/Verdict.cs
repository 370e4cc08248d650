using System.Text.Json.Nodes;

namespace Kickstand.Playtest;

/// <summary>Adds up the faults of a command's runs, and ends the command with one line of JSON and an exit code.</summary>
sealed class Verdict
{
    readonly HashSet<string> mMissing = [];
    int mExceptions;

    /// <summary>Plays one run. What goes wrong in it is printed and counted, not raised.</summary>
    public void Judge(Phone phone, Action<Session> play) => phone.Run(game => Judge(game, play));

    public void Judge(Session game, Action<Session> play)
    {
        game.ExpectsFaults = true;
        EngineLog.Guard(play, game);
        if (game.Faults != "") Console.Error.WriteLine(game.Faults);

        mExceptions += EngineLog.ExceptionCount;
        mMissing.UnionWith(Resources.Missing);
    }

    public int Print(JsonObject figures)
    {
        (figures["exceptions"], figures["missing_resources"]) = (mExceptions, mMissing.Count);
        Console.WriteLine(figures.ToJsonString());
        return mExceptions + mMissing.Count == 0 ? 0 : 1;
    }
}
