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
            Preferences.SetFloat("float", 3);
            Preferences.SetFloat("huge", 1e30f);
            Preferences.SetString("text", "三");
        });

        phone.Run(_ =>
        {
            Assert.Equal(3, Preferences.GetInt("int"));
            Assert.Equal((3f, 1e30f), (Preferences.GetFloat("float"), Preferences.GetFloat("huge")));
            Assert.Equal("三", Preferences.GetString("text"));
            Assert.Equal((-1, -1f), (Preferences.GetInt("float", -1), Preferences.GetFloat("int", -1)));
        });
    }

    [Fact]
    public void AWriteThatChangesNothingKeepsTheChangesBeforeIt()
    {
        using var phone = new Phone();
        phone.Run(_ => Preferences.SetInt("coin", 1));
        phone.Run(_ =>
        {
            Preferences.SetInt("coin", 2);
            Preferences.SetInt("coin", 2);
        });

        phone.Run(_ => Assert.Equal(2, Preferences.GetInt("coin")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coin\": 2")]
    [InlineData("[1, 2]")]
    public void ADamagedFileIsKeptAndTheBackupLoaded(string damage)
    {
        using var phone = new Phone();
        phone.Run(_ => Preferences.SetInt("coin", 1));
        phone.Run(_ => Preferences.SetInt("coin", 2));
        var path = Path.Combine(phone.DataFolder, "prefs.json");
        File.WriteAllText(path, damage);

        var loaded = 0;
        phone.Run(_ => Preferences.SetInt("coin", (loaded = Preferences.GetInt("coin")) + 10));

        Assert.Equal(1, loaded);
        Assert.Equal(damage, File.ReadAllText(path + ".damaged1"));
    }

    [Fact]
    public void ASaveThatCannotBeWrittenLeavesTheOldOne()
    {
        using var phone = new Phone();
        phone.Run(_ => Preferences.SetInt("coin", 1));
        Directory.CreateDirectory(Path.Combine(phone.DataFolder, "prefs.json.tmp"));

        phone.Run(_ => Preferences.SetInt("coin", 2));

        phone.Run(_ => Assert.Equal(1, Preferences.GetInt("coin")));
        Assert.Contains("Could not save", File.ReadAllText(Path.Combine(phone.DataFolder, "game.log")));
    }

    [Fact]
    public void ASecondInstanceOnTheSameFolderIsRefused() => Phone.Once(_ =>
        Assert.Throws<DataFolderBusyException>(() => GameLoop.Start(Host.Current)));
}
