using System.Text.Json.Nodes;

namespace Kickstand.Playtest;

/// <summary>How every command that plays the game ends: with one line of JSON, and an exit code that tells of any fault.</summary>
static class Verdict
{
    public static int Print(Session game, JsonObject figures)
    {
        game.ExpectsFaults = true;
        if (game.Faults != "") Console.Error.WriteLine(game.Faults);

        figures["exceptions"] = EngineLog.ExceptionCount;
        figures["missing_resources"] = Resources.Missing.Count;
        Console.WriteLine(figures.ToJsonString());
        return game.Faults == "" ? 0 : 1;
    }
}
