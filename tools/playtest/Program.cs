/*
 * Runs the subcommand that the command line names, and returns its result as the exit code.
 */
using System.CommandLine;
using Kickstand.Playtest;

var tools = new RootCommand("Looks at the game and plays it without a player.")
{
    new BenchCommand(),
    new CampaignCommand(),
    new KillCommand(),
    new MonkeyCommand(),
    new TourCommand(),
    new ViewCommand(),
};
return tools.Parse(args).Invoke();
