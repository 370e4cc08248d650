/*
 * Runs ConfigUpdateManager against a loopback server, from the announced version to the installed
 * files. A package names a version, the manifest for it is fetched, its entries are downloaded to
 * a temporary folder and moved into place, those of a group together, and then the reload
 * callbacks run. The tests script the server's answers, start the libraries, mostly through
 * Announce or Update, and check file contents, configuration names and request counts. A second
 * Run on the same Phone keeps its data folder, which is how a restart is played.
 */
using Kickstand.CommLib;
using Kickstand.Content;
using static Kickstand.Tests.Libraries;

namespace Kickstand.Tests;

public sealed class ConfigUpdateTests
{
    static string ManifestPath(int version) => $"/rtm/{SplashScene.AppId}/updateConfig{version}.xml";

    /// <summary>
    /// The arguments go into the XML unescaped and unchecked, so a test can pass a type of NONE or
    /// a name with a path in it.
    /// </summary>
    static string Entry(string url, string name, int id, int version = 1, string type = "XML") => $"""
        <UpdateItem><fileName>{name}</fileName><id>{id}</id><url>{url}</url>
        <version>{version}</version><type>{type}</type></UpdateItem>
        """;

    /// <summary>
    /// Writes one group whatever is passed: Manifest(3, entries, 2, 1) lists ids 2 and 1 in that
    /// order, and no ids give an empty group.
    /// </summary>
    static string Manifest(int version, string entries, params int[] group) => $"""
        <UpdateInfo><version>{version}</version><items>{entries}</items>
        <groups><UpdeteGroup><groupIds>{string.Concat(group.Select(id => $"<int>{id}</int>"))}</groupIds></UpdeteGroup></groups>
        </UpdateInfo>
        """;

    /// <summary>Starts with a parameter package that announces a configuration version.</summary>
    static void Announce(Session game, string host, int version) =>
        game.StartLibraries($$"""{"package": {"status": 1, "param": {"configVerV2": "{{version}}"} } }""", new(Config: host));

    /// <summary>
    /// Returns when the manager is idle again, after failures as well as successes, so callers have
    /// to check the outcome themselves.
    /// </summary>
    static void Update(Session game, LoopbackServer server, int version)
    {
        Announce(game, server.Url, version);
        game.Await(() => !ConfigUpdateManager.instance!.IsBusy);
    }

    [Fact]
    public void APackageLeadsThroughTheManifestAndAGroupedDownloadToTheReloadCallbacks()
    {
        using var server = new LoopbackServer();
        using var phone = new Phone();
        // The group lists shop before items, the reverse of the entries, and the callbacks below
        // arrive in the group's order.
        server.Serve(ManifestPath(3),
            Manifest(3, Entry(server.Url + "/a", "items", 1) + Entry(server.Url + "/b", "shop", 2), 2, 1));
        server.Serve("/a", ItemsXml("Ruby"));
        server.Serve("/b", ItemsXml("Hat"));
        // Holding one member back gives a moment in which the other is downloaded but the group is
        // incomplete.
        server.Hold("/b");
        phone.Run(game =>
        {
            Announce(game, server.Url, 3);
            List<string> reloaded = [];
            // Each callback loads the configuration again, which proves that the new content is
            // already in place when it is called.
            foreach (var config in new[] { "items", "shop" })
                FirstNameIn(config, name => reloaded.Add($"{name}: {FirstNameIn(name)}"));

            game.Await(() => File.Exists(PathConfig.getTmpFilePath(ConfigType.XML, "items")));
            Assert.Equal("钻石", FirstNameIn("items"));

            // A second package must not start the service over.
            Sdk.onGotPackageListData(GameDataManager.getValstr(G_DataType.PackageList_Data));
            server.Release("/b");
            game.Await(() => !ConfigUpdateManager.instance!.IsBusy);
            Assert.Equal(["shop: Hat", "items: Ruby"], reloaded);
            // Installed XML is stored scrambled, so the name can't be found in the raw text.
            Assert.DoesNotContain("Ruby", File.ReadAllText(DataPath("XML/items.xml")));
            Assert.Equal(3, ConfigUpdateManager.getCurVersion(ConfigUpdateManager.KEY_CONFIG_VERSION));
        });

        phone.Run(game =>
        {
            Update(game, server, 3);
            Assert.Equal("Ruby", Inventory.GetItem(ItemID.Diamond).name);
        });
        // The manifest, /a and /b make three requests; the second run, at the same version, added
        // none.
        Assert.Equal(3, server.Requests.Count);
    }

    /// <summary>
    /// Rows made of letters alone name a fault of the server or the disk; the others are bodies
    /// sent with status 200 that can't be read as an item list.
    /// </summary>
    [Theory]
    [InlineData("status")]
    [InlineData("dropped")]
    [InlineData("silent")]
    [InlineData("unwritable")]
    [InlineData("<ArrayOfItem><Item>")]
    [InlineData("<html><body>Please sign in</body></html>")]
    [InlineData("<ArrayOfItem><Item><itemId>one</itemId></Item></ArrayOfItem>")]
    [InlineData("\u0005\0\0\0\0\0\0\0\0\0\0\0\u007fcut off")]
    public void AFailedDownloadKeepsTheInstalledFileAndIsTriedAgain(string trouble)
    {
        using var server = new LoopbackServer();
        using var phone = new Phone();
        var obstacle = Path.Combine(phone.DataFolder, "temp/XML/items.xml");
        server.Serve(ManifestPath(2), Manifest(2, Entry(server.Url + "/items", "items", 1, version: 2)));
        var isBadContent = !trouble.All(char.IsLetter);
        server.Serve("/items", isBadContent ? trouble : ItemsXml("new"), trouble == "status" ? 500 : 200);
        if (trouble == "dropped") server.Drop("/items");
        if (trouble == "silent") server.Hold("/items");
        if (trouble == "unwritable") Directory.CreateDirectory(obstacle);
        phone.Run(game =>
        {
            WriteData("XML/items.xml", ItemsXml("old"));
            Announce(game, server.Url, 2);
            // The request has to be out before the clock is run past its timeout.
            game.Await(() => server.CountOf("/items") == 1);
            if (trouble == "silent") game.Run(WebCall.DefaultTimeout + 1);
            game.Await(() => !ConfigUpdateManager.instance!.IsBusy);
            Assert.Equal("old", FirstNameIn("items"));
        });

        server.Serve("/items", ItemsXml("new"));
        if (trouble == "silent") server.Release("/items");
        if (trouble == "unwritable") Directory.Delete(obstacle);
        phone.Run(game =>
        {
            // The same version is announced again: the failed file wasn't recorded as installed,
            // so it is fetched anew.
            Update(game, server, 2);
            Assert.Equal("new", FirstNameIn("items"));
        });
    }

    [Theory]
    [InlineData("manifest", ConfigUpdateManager.TextFileLimit)]
    [InlineData("XML", ConfigUpdateManager.TextFileLimit)]
    [InlineData("TEXT", ConfigUpdateManager.TextFileLimit)]
    [InlineData("IMAGE", RawImage.LargestFile)]
    [InlineData("BUNDLE", ConfigUpdateManager.BundleLimit)]
    public void AnAnswerPastItsCapIsAFailedDownloadThatIsReadNoFurther(string kind, int cap) => Phone.Once(game =>
    {
        using var server = new LoopbackServer();
        var type = kind == "manifest" ? ConfigType.XML : Enum.Parse<ConfigType>(kind);
        server.Serve(ManifestPath(1), Manifest(1, Entry(server.Url + "/file", "news", 1, type: $"{type}")));
        server.Flood(kind == "manifest" ? ManifestPath(1) : "/file", cap + 1);
        var installed = ConfigUpdateManager.getUpdateFileRootPath(type, "news", external: true, isTmp: false);
        Disk.WriteWhole(installed, "old"u8);

        Update(game, server, 1);
        // Without a manifest the file is never asked for, hence 0; otherwise it is asked for once
        // and the old content stays.
        Assert.Equal(("old", kind == "manifest" ? 0 : 1), (File.ReadAllText(installed), server.CountOf("/file")));
    });

    [Theory]
    [InlineData("XML", ConfigUpdateManager.TextFileLimit)]
    [InlineData("TEXT", ConfigUpdateManager.TextFileLimit)]
    [InlineData("BUNDLE", ConfigUpdateManager.BundleLimit)]
    public void AFileOfJustItsCapIsTaken(string kind, int cap) => Phone.Once(game =>
    {
        using var server = new LoopbackServer();
        var content = kind == "XML" ? ItemsXml("new") : "";
        server.Serve(ManifestPath(1), Manifest(1, Entry(server.Url + "/file", "news", 1, type: kind)));
        // Blanks pad the answer to the exact cap; they're legal after the root element, so the XML
        // row still parses.
        server.Serve("/file", content + new string(' ', cap - content.Length));
        Update(game, server, 1);
        Assert.True(File.Exists(ConfigUpdateManager.getUpdateFileRootPath(
            Enum.Parse<ConfigType>(kind), "news", external: true, isTmp: false)));
    });

    [Fact]
    public void ADownloadThatCannotBeMovedIntoPlaceIsNotAnnouncedOrRecordedAsInstalled() => Phone.Once(game =>
    {
        using var server = new LoopbackServer();
        server.Serve(ManifestPath(1), Manifest(1, Entry(server.Url + "/shop", "shop", 1)));
        server.Serve("/shop", ItemsXml("Hat"));
        // A folder at the final path lets the download succeed and only the move fail.
        Directory.CreateDirectory(DataPath("XML/shop.xml"));
        List<string> reloaded = [];
        FirstNameIn("shop", reloaded.Add);

        Update(game, server, 1);

        UpdateInfo? stored = null;
        FileUtil.loadConfig("updateConfig1", ref stored, null, isDefault: false);
        // Version 1 is noted as downloaded while the local version stays 0, which keeps the two
        // stages apart.
        Assert.Equal((1, 0), (stored!.items[0].downloadVer, stored.items[0].localVer));
        Assert.Empty(reloaded);
    });

    /// <summary>
    /// The last row is well-formed, but its two items have no id and so share the default one.
    /// </summary>
    [Theory]
    [InlineData("<!DOCTYPE html><html/>")]
    [InlineData("<UpdateInfo><items><UpdateItem>")]
    [InlineData("<UpdateInfo><items><UpdateItem/><UpdateItem/></items></UpdateInfo>")]
    public void ABadManifestChangesNothing(string manifest) => Phone.Once(game =>
    {
        using var server = new LoopbackServer();
        server.Serve(ManifestPath(1), manifest);
        WriteData("XML/items.xml", ItemsXml("old"));
        Update(game, server, 1);
        Assert.Equal((1, "old"), (server.Requests.Count, FirstNameIn("items")));
        Assert.False(FileUtil.HasCfg("updateConfig1"));
    });

    [Fact]
    public void TextsAndImagesAreStoredButNothingOutsideTheirFoldersAndNothingFromAFile() => Phone.Once(game =>
    {
        using var server = new LoopbackServer();
        var (text, image) = (server.Url + "/text", server.Url + "/image");
        WriteData("save", ItemsXml("mine"));
        server.Serve("/text", "news");
        server.Serve("/image", Engine.Png.Encode(Texture.Paint(3, 2, at => at.Y < 0.5f ? Color.Black : Color.White)));
        // Only the first two entries may be stored: the others climb out of the folder, have no
        // type, use a file address or send text as an image.
        server.Serve(ManifestPath(1), Manifest(1,
            Entry(text, "news", 1, type: "TEXT") + Entry(image, "logo", 2, type: "IMAGE")
            + Entry(text, "../save", 3, type: "TEXT") + Entry(text, "save", 4, type: "NONE")
            + Entry($"file://{DataPath("save")}", "stolen", 5) + Entry(text, "noise", 6, type: "IMAGE")));
        Update(game, server, 1);

        Texture? logo = null;
        FileUtil.getImg("logo", (texture, _) => logo = texture);
        // Unequal sides and two colours would show swapped axes or a flipped picture.
        Assert.Equal((3, 2, Color.Black, Color.White), (logo!.Width, logo.Height, logo[0, 0], logo[2, 1]));
        Assert.Equal("news", File.ReadAllText(DataPath("TEXT/news")));
        Assert.Equal(ItemsXml("mine"), File.ReadAllText(DataPath("save")));
        Assert.False(FileUtil.HasCfg("stolen") || File.Exists(DataPath("IMG/noise.png")));
    });

    [Fact]
    public void AnErrorPageReplacesNoUnloadedFileAndAnUnknownMemberHoldsUpOnlyItsGroup() => Phone.Once(game =>
    {
        using var server = new LoopbackServer();
        var (denial, hat) = (server.Url + "/denial", server.Url + "/hat");
        WriteData("XML/shop.xml", ItemsXml("old"));
        WriteData("BUNDLE/hats.zip", "old");
        Resources.Add("data/stock", () => ItemsXml("packaged"));
        server.Serve("/denial", "<Error><Code>Denied</Code></Error>");
        server.Serve("/hat", ItemsXml("Hat"));
        // Id 99 isn't in the manifest, so the group of 3 and 99 never completes and "held" stays
        // out, while the ungrouped "free" is installed.
        server.Serve(ManifestPath(1), Manifest(1,
            Entry(denial, "shop", 1) + Entry(denial, "hats", 2, type: "BUNDLE") + Entry(hat, "held", 3) + Entry(hat, "free", 4)
            + Entry(denial, "stock", 5), 3, 99));
        Update(game, server, 1);

        Assert.False(File.Exists(DataPath("XML/stock.xml")));
        string[] names = ["shop", "held", "free", "stock"];
        Assert.Equal(["old", null, "Hat", "packaged"], names.Select(name => FirstNameIn(name)));
        Assert.Equal("old", File.ReadAllText(DataPath("BUNDLE/hats.zip")));
    });

    [Fact]
    public void ACurrentPackagedFileDisplacesItsDownloadAndDoesNotHoldUpItsGroup() => Phone.Once(game =>
    {
        using var server = new LoopbackServer();
        var packaged = Entry(server.Url + "/items", "items", 1);
        // The packaged manifest lists items at version 1, the same as the server's, so the
        // packaged file is current: the stale copy goes, nothing is fetched for it and the group
        // counts it as done.
        Resources.Add("data/updateConfig2", () => Manifest(1, packaged));
        WriteData("XML/items.xml", ItemsXml("stale"));
        server.Serve(ManifestPath(2), Manifest(2, packaged + Entry(server.Url + "/shop", "shop", 2), 1, 2));
        server.Serve("/shop", ItemsXml("Hat"));
        Update(game, server, 2);
        Assert.Equal(("钻石", "Hat", 0), (FirstNameIn("items"), FirstNameIn("shop"), server.CountOf("/items")));
    });

    [Fact]
    public void AFileThatTheDeviceKnowsIsFetchedAgainAtItsNewVersion() => Phone.Once(game =>
    {
        using var server = new LoopbackServer();
        // The package knows items at version 1 and the server offers 2, so this time it is
        // downloaded.
        Resources.Add("data/updateConfig2", () => Manifest(1, Entry(server.Url + "/items", "items", 1)));
        server.Serve(ManifestPath(2), Manifest(2, Entry(server.Url + "/items", "items", 1, version: 2)));
        server.Serve("/items", ItemsXml("new"));
        Update(game, server, 2);
        Assert.Equal("new", FirstNameIn("items"));
    });

    [Fact]
    public void AVersionOfNoneAsksForNoManifest() => Phone.Once(game =>
    {
        using var server = new LoopbackServer();
        // A request made by mistake would hang on this hold and leave the manager busy, failing
        // the assertion.
        server.Hold(ManifestPath(0));
        game.StartLibraries(hosts: new(Config: server.Url));
        ConfigUpdateManager.instance!.Initialize();
        Assert.False(ConfigUpdateManager.instance.IsBusy);
    });

    [Fact]
    public void WithoutAHostNothingIsAsked() => Phone.Once(game =>
    {
        using var server = new LoopbackServer();
        server.Hold("/items");
        // The manifest is already on the device with a reachable entry, so only the empty host can
        // keep the manager idle.
        WriteData("XML/updateConfig1.xml", Manifest(1, Entry(server.Url + "/items", "items", 1)));
        Announce(game, "", 1);
        Assert.Equal((1, false), (GameDataManager.getVali(G_DataType.CONFIG_VERSION), ConfigUpdateManager.instance!.IsBusy));
    });
}
