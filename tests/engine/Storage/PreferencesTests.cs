/*
 * Checks that preferences survive restarts, bad files and failed saves. Each Run on a Phone is one
 * launch, and launches of the same phone share a data folder, so one Run writes and a later one
 * reads what reached the disk. Between launches the tests tamper with prefs.json or block the
 * temporary file a save goes through. Changes are saved when a launch ends, even without a call to
 * Save.
 */
namespace Kickstand.Tests;

public class PreferencesTests
{
    [Fact]
    public void ValuesKeepTheirTypeAcrossLaunches()
    {
        using var phone = new Phone();
        phone.Run(_ =>
        {
            Preferences.SetInt("int", 3);
            // A whole number stored as a float must still be a float after loading, so the file
            // has to write it differently from the int above.
            Preferences.SetFloat("float", 3);
            Preferences.SetFloat("huge", 1e30f);
            Preferences.SetString("text", "三");
        });

        phone.Run(_ =>
        {
            Assert.Equal(3, Preferences.GetInt("int"));
            Assert.Equal((3f, 1e30f), (Preferences.GetFloat("float"), Preferences.GetFloat("huge")));
            Assert.Equal("三", Preferences.GetString("text"));
            // Reading a value as the other type gives the fallback, not a conversion.
            Assert.Equal((-1, -1f), (Preferences.GetInt("float", -1), Preferences.GetFloat("int", -1)));
        });
    }

    /// <summary>
    /// A point or an exponent makes a float, anything else an int. 3000000000 is beyond the int
    /// range and does not become a float instead; 1e39 is beyond the float range. Such a value
    /// reads as missing, while "coin" beside it still loads.
    /// </summary>
    [Theory]
    [InlineData("7", 7, -1)]
    [InlineData("7.0", -1, 7)]
    [InlineData("2E1", -1, 20)]
    [InlineData("3000000000", -1, -1)]
    [InlineData("1e39", -1, -1)]
    [InlineData("true", -1, -1)]
    public void AStoredNumberIsAnIntOrAFloatByHowItIsWritten(string number, int whole, float real)
    {
        using var phone = new Phone();
        File.WriteAllText(Path.Combine(phone.DataFolder, "prefs.json"), $$"""{"value": {{number}}, "coin": 1}""");

        phone.Run(_ => Assert.Equal((whole, real, 1),
            (Preferences.GetInt("value", -1), Preferences.GetFloat("value", -1), Preferences.GetInt("coin"))));
    }

    [Fact]
    public void AWriteThatChangesNothingKeepsTheChangesBeforeIt()
    {
        using var phone = new Phone();
        phone.Run(_ => Preferences.SetInt("coin", 1));
        phone.Run(_ =>
        {
            Preferences.SetInt("coin", 2);
            // Setting the same value again needs no save of its own, but must not clear the mark
            // that the first change is still unsaved.
            Preferences.SetInt("coin", 2);
        });

        phone.Run(_ => Assert.Equal(2, Preferences.GetInt("coin")));
    }

    /// <summary>
    /// An empty file, one cut off in the middle, and valid JSON that is not an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coin\": 2")]
    [InlineData("[1, 2]")]
    public void ADamagedFileIsKeptAndTheBackupLoaded(string damage)
    {
        using var phone = new Phone();
        phone.Run(_ => Preferences.SetInt("coin", 1));
        // The second save is what makes the backup: it holds the previous state, coin 1, while the
        // main file holds 2.
        phone.Run(_ => Preferences.SetInt("coin", 2));
        var path = Path.Combine(phone.DataFolder, "prefs.json");
        File.WriteAllText(path, damage);

        var loaded = 0;
        // Changing the value forces a new save after the recovery, which must leave the damaged
        // copy as it was.
        phone.Run(_ => Preferences.SetInt("coin", (loaded = Preferences.GetInt("coin")) + 10));

        Assert.Equal(1, loaded);
        Assert.Equal(damage, File.ReadAllText(path + ".damaged1"));
    }

    [Fact]
    public void ASaveThatCannotBeWrittenLeavesTheOldOne()
    {
        using var phone = new Phone();
        phone.Run(_ => Preferences.SetInt("coin", 1));
        // A folder with the temporary file's name makes the write fail before prefs.json itself is
        // touched.
        Directory.CreateDirectory(Path.Combine(phone.DataFolder, "prefs.json.tmp"));

        phone.Run(_ => Preferences.SetInt("coin", 2));

        phone.Run(_ => Assert.Equal(1, Preferences.GetInt("coin")));
        Assert.Contains("Could not save", File.ReadAllText(Path.Combine(phone.DataFolder, "game.log")));
    }

    [Fact]
    public void ASaveThatFailedIsTriedOnceMoreAtExit()
    {
        using var phone = new Phone();
        phone.Run(_ => Preferences.SetInt("coin", 1));
        var blocker = Directory.CreateDirectory(Path.Combine(phone.DataFolder, "prefs.json.tmp"));

        phone.Run(game =>
        {
            Preferences.SetInt("coin", 2);
            Preferences.Save();
            // The failure shows up in the log some time after the call. Removing the blocker
            // earlier could let this first save succeed, and the retry at exit would go untested.
            game.Await(() => game.HasLogged("Could not save"));
            blocker.Delete();
        });

        phone.Run(_ => Assert.Equal(2, Preferences.GetInt("coin")));
    }

    [Fact]
    public void ASecondInstanceOnTheSameFolderIsRefused() => Phone.Once(_ =>
        Assert.Throws<DataFolderBusyException>(() => GameLoop.Start(Host.Current)));
}
