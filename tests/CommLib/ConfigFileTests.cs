/*
 * Pins how FileUtil finds, writes, reloads and unpacks configuration files. A copy under the data
 * folder is read ahead of the packaged one; a write that fails leaves that copy alone, while a
 * copy that can't be read is deleted so that the packaged one shows again. The tests put files and
 * packaged resources in place first, then read the first item's name back through FirstNameIn or
 * loadConfig, or fetch bytes through a bundle routine.
 */
using System.IO.Compression;
using Kickstand.CommLib;
using static Kickstand.Tests.Libraries;

namespace Kickstand.Tests;

public class ConfigFileTests
{
    const string Installed = "XML/shop.xml";

    static bool Write(string name, bool encrypt) => FileUtil.writeConfigToFile<Item[]>("shop", [new() { name = name }], encrypt);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWrittenCopyComesBeforeThePackagedOneAndOutlivesAFailedWrite(bool encrypt) => Phone.Once(_ =>
    {
        Resources.Add("data/shop", () => ItemsXml("packaged"));
        Assert.Equal("packaged", FirstNameIn("shop"));

        Assert.True(Write("written", encrypt));
        // A plain file shows the name as text; an encrypted one must not contain it.
        Assert.Equal(!encrypt, File.ReadAllText(DataPath(Installed)).Contains("<name>written</name>"));

        // XML 1.0 has no way to hold a NUL character, so serialising fails; the last assertion
        // shows that the earlier copy survived.
        Assert.False(Write("no XML holds \0", encrypt));
        // A folder on the temporary name blocks the writes and the encryption below, since they go
        // through that file before replacing the real one.
        Directory.CreateDirectory(DataPath(Installed + ".tmp"));
        Assert.False(Write("blocked", encrypt));
        Assert.False(FileUtil.writeToFile([1], DataPath(Installed)));
        Assert.False(FileUtil.writeConfigToFile<Item[]>("sh\0op", [], encrypt) || FileUtil.writeToFile([1], DataPath("a\0b")));
        Assert.False(WnTool.EncryptFile(DataPath(Installed)));
        Assert.Equal("written", FirstNameIn("shop"));
    });

    [Theory]
    [InlineData("")]
    [InlineData("<ArrayOfItem><Item>")]
    [InlineData("<html><body>Sorry</body></html>")]
    [InlineData("<!DOCTYPE a [<!ENTITY x SYSTEM 'prefs.json'>]><ArrayOfItem><Item><name>&x;</name></Item></ArrayOfItem>")]
    [InlineData("\u0005\0\0\0\0\0")]
    [InlineData("\u0005\0\0\0\0\0\0\0\0\0\0\0\u007fcut off")]
    [InlineData("\u0005\0\0\0\0\0\0\0\0\0\0\0ÿÿÿÿ")]
    public void ABrokenCopyIsThrownAwayForThePackagedOne(string content) => Phone.Once(_ =>
    {
        Resources.Add("data/shop", () => ItemsXml("packaged"));
        WriteData(Installed, content);

        Item[]? items = null;
        Assert.True(FileUtil.loadConfig("shop", ref items, null, isDefault: false));
        Assert.Equal("packaged", items![0].name);
        Assert.False(File.Exists(DataPath(Installed)));
    });

    [Fact]
    public void AReplacedNameLoadsAScrambledPackageAndReloadsUnderItsNewName()
    {
        using var package = new Phone();
        using var phone = new Phone { AssetFolder = package.DataFolder };
        Directory.CreateDirectory(Path.Combine(phone.AssetFolder, "sprites"));
        phone.Run(_ =>
        {
            WnTool.SerializeInfo<Item[]>([new() { name = "b's" }], Host.Current.AssetFolder + "/data/b.xml", encrypt: true);
            var row = new ReplaceCfgItem { oriFileName = "a", replacedFileName = "b" };
            var off = new ReplaceCfgItem { oriFileName = "c", replacedFileName = "b", enable = false };
            new SceneObject("files").Add(new FileUtil { replaceCfgNames = [row, off] });

            List<string> reloaded = [];
            Assert.Equal("b's", FirstNameIn("a", reloaded.Add));
            // The callback is filed under the replaced name, so reloading "a" calls nothing; a
            // reload also uses it up, hence the new registration below.
            FileUtil.ReloadConfig("a");
            FileUtil.ReloadConfig("b");
            Assert.Equal(["b"], reloaded);
            FirstNameIn("a", name => reloaded.Add($"again {name}"));
            FileUtil.ReloadConfig("b");
            Assert.Equal(["b", "again b"], reloaded);
            // Its row is disabled, so "c" isn't redirected and finds nothing.
            Assert.Null(FirstNameIn("c"));
            Assert.Equal((false, true), (FileUtil.HasCfg("a"), FileUtil.HasCfg("b")));
        });
    }

    [Fact]
    public void AnAssetIsReadOutOfItsBundle() => Phone.Once(game =>
    {
        WriteData("loose/hat", [1, 2]);
        WriteData("BUNDLE/broken.zip", "no archive");
        ZipFile.CreateFromDirectory(DataPath("loose"), DataPath("BUNDLE/hats.zip"));

        var (owner, found) = (new SceneObject("files").Add<FileUtil>(), new Dictionary<string, byte[]?>());
        foreach (var bundle in new[] { "hats", "broken", "absent" })
            owner.StartRoutine(FileUtil.getAsset(bundle, "hat", (bytes, _) => found[bundle] = bytes));
        game.Await(() => found.Count == 3);
        Assert.Equal([[1, 2], null, null], new[] { found["hats"], found["broken"], found["absent"] });
    });
}
