using System.Diagnostics;

namespace Kickstand.Playtest;

/// <summary>
/// Starts a process that turns a coin into a gem and saves on every frame, kills it, and loads what it left.
/// A whole save has lost none of that wealth, and is no older than the one before it.
/// </summary>
public static class KillTrial
{
    public const string VictimOption = "--victim";

    const string Coins = "coin", Gems = "gem";
    const int Wealth = 1_000_000_000, LongestLifeMilliseconds = 150;

    /// <returns>How many kills cut a write short, and how many left a save that was not whole.</returns>
    public static (int MidWrite, int Broken) Run(int times)
    {
        using var phone = new Phone();
        phone.Run(_ => Preferences.SetInt(Coins, Wealth));
        var (midWrite, broken, gems) = (0, 0, 0);
        for (var kill = 0; kill < times; kill++)
        {
            KillVictim(phone.DataFolder);
            midWrite += Directory.GetFiles(phone.DataFolder, "*.tmp").Length;

            var (coins, gemsBefore) = (0, gems);
            phone.Run(_ => (coins, gems) = (Preferences.GetInt(Coins), Preferences.GetInt(Gems)));
            var wasSetAside = Directory.GetFiles(phone.DataFolder, "*.damaged*").Length > 0;
            if (wasSetAside || coins + gems != Wealth || gems <= gemsBefore) broken++;
        }
        return (midWrite, broken);
    }

    /// <summary>Prints a line once a save of its own is on disk. It ends by itself only if its killer has gone.</summary>
    internal static int BeVictim(string folder)
    {
        GameLoop.Start(new() { DataFolder = folder });
        var save = Path.Combine(folder, "prefs.json");
        var (inherited, orphaned) = (File.ReadAllText(save), Task.Run(Console.In.ReadToEnd));
        while (File.ReadAllText(save) == inherited && !orphaned.IsCompleted) Trade();
        Console.WriteLine("saving");
        while (!orphaned.IsCompleted) Trade();
        return 0;
    }

    static void Trade()
    {
        foreach (var (key, change) in new[] { (Coins, -1), (Gems, 1) })
        {
            Preferences.SetInt(key, Preferences.GetInt(key) + change);
            Preferences.Save();
        }
        GameLoop.Step(0);
    }

    static void KillVictim(string folder)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Kickstand.Playtest.dll");
        var start = new ProcessStartInfo("dotnet", [program, "kill", VictimOption, folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using var victim = Process.Start(start)!;
        victim.StandardOutput.ReadLine();
        Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
        victim.Kill();
        victim.WaitForExit();
    }
}
