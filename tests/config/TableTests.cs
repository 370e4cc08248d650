/*
 * Pins down how table text becomes typed rows, how rows are found by key, and what happens to bad
 * input. Most tests write a small table with Give and read it back through Tem and Lis; records
 * are parted by %-% and fields by %^%. The later tests cover values chosen on top of that: the
 * look of a motorcycle, the language, the sign-in amount and the weighted test groups. Tables and
 * preferences are shared static state, so each test works inside a Phone of its own, except the
 * one that parses a lone record.
 */
using Kickstand.Config;
using Kickstand.Game;

namespace Kickstand.Tests;

public class TableTests
{
    [Fact]
    public void RowsAreFoundByKeyAndByWholeKeyParts() => Phone.Once(_ =>
    {
        // The key 30 is there to be left out when 3 is asked for, since keys match by whole parts
        // between colons and not by their first letters. The spaces and line break show that text
        // fields are not trimmed.
        Give<HatTemplate>("30%^%a", "3%^% b\n", "3:7%^%", "3:7:1%^%d");

        Assert.Equal(" b\n", HatTemplate.Tem(3)!.prefabPath);
        Assert.Same(HatTemplate.Tem("3:7"), HatTemplate.Tem(3, "7"));
        Assert.Null(HatTemplate.Tem(4));
        Assert.Equal(["30", "3", "3:7", "3:7:1"], HatTemplate.Lis().Select(row => row.key));
        Assert.Equal(["3", "3:7", "3:7:1"], HatTemplate.Lis(3).Select(row => row.key));
        Assert.Equal(["3:7", "3:7:1"], HatTemplate.Lis(3, 7).Select(row => row.key));

        // Reset drops the rows given above, so the next lookup reads the shipped table, which has
        // 1002 but not 3.
        ConfigManager.Reset();
        Assert.Null(HatTemplate.Tem(3));
        Assert.NotNull(HatTemplate.Tem(1002));
    });

    /// <summary>
    /// Each case reads one field in four ways. 1.5e1 is 15 as a decimal but no integer, 3000000000
    /// is too big for an integer only, and a comma or NaN is refused. Spaces around a value are
    /// ignored, but an enum name must match in case; otherwise the member is -1.
    /// </summary>
    [Theory]
    [InlineData(" -12 ", -12, -12, false, -12)]
    [InlineData("1", 1, 1, false, 1)]
    [InlineData("1.5e1", 0, 15, false, -1)]
    [InlineData("1,5", 0, 0, false, -1)]
    [InlineData("3000000000", 0, 3e9f, false, -1)]
    [InlineData("NaN", 0, 0, false, -1)]
    [InlineData(" TRUE ", 0, 0, true, -1)]
    [InlineData(" boss ", 0, 0, false, 1)]
    [InlineData("Boss", 0, 0, false, -1)]
    [InlineData("", 0, 0, false, -1)]
    public void AFieldThatIsNotOfItsKindGivesTheDefault(string field, int integer, float real, bool boolean, int member)
    {
        var record = new Config.Record([field]);
        Assert.Equal((integer, real, boolean), (record.Integer(0), record.Decimal(0), record.Boolean(0)));
        Assert.Equal((LevelType)member, record.Member<LevelType>(0));
    }

    [Fact]
    public void ReferencesSkipEmptyItemsAndKeepAPlaceForUnknownOnes() => Phone.Once(_ =>
    {
        Give<StringTemplate>("12%^%a", "13%^%b");
        Give<MessageTemplate>("gap%^%12,,13", "unknown%^%99,12, 13", "empty%^%");

        Assert.Equal(["a", "b"], MessageTemplate.Tem("gap")!.textList.Select(row => row.text));
        // 99 has no row, and " 13" keeps its space and so is not the key 13. Both leave a null in
        // their place, where the empty item of "gap" leaves nothing.
        Assert.Equal([null, "a", null], MessageTemplate.Tem("unknown")!.textList.Select(row => row?.text));
        Assert.Null(MessageTemplate.Tem("empty")!.text);
    });

    [Theory]
    [InlineData("short")]
    [InlineData("")]
    [InlineData("1%^%again")]
    public void AMalformedTableNamesItselfAndTheRecordAndKeepsTheRowsBefore(string second) => Phone.Once(_ =>
    {
        Give<StringTemplate>("1%^%a", second);

        // The second record is too short, empty or a repeat of a key. The error appears on reading
        // MessageTemplate because its rows refer to StringTemplate, and it names the table at
        // fault, counting records from one.
        Assert.StartsWith("StringTemplate, record 2:", Assert.Throws<InvalidDataException>(() => MessageTemplate.Lis()).Message);
        Assert.Equal("a", Assert.Single(StringTemplate.Lis()).text);
    });

    [Fact]
    public void AMissingTableSoundOrTextIsLoggedByNameAndPlayGoesOn() => Phone.Once(game =>
    {
        game.ExpectsFaults = true;
        game.StartServices();

        Framework.SampleSound2D.PlayEffect("no_sound");

        // Callers get a string in both cases: empty for a missing table, the key itself for a
        // missing text.
        Assert.Equal(("", "@no_text"), (ConfigManager.GetConfigText("NoTable"), GameManager.GetText("@no_text")));
        Assert.All(["NoTable", "no_sound", "@no_text"], name => Assert.True(game.HasLogged(name)));
    });

    [Fact]
    public void OnlyMotorcyclesKeyedAbove2000DrawTheirLook() => Phone.Once(_ =>
    {
        ConfigManager.Initialize();
        MotorcycleTemplate.SetSerializeCsv(
            string.Join('&', Enumerable.Range(2000, 400).Select(key => $"{key}%own%%%%flame%%%%%%%%%%%")));
        var rows = MotorcycleTemplate.Lis();

        Assert.Equal(("own", "flame"), (rows[0].prefabPath, rows[0].accelerateEffect));
        // 399 rows share 24 looks. If the draws are even, the chance that some look never turns up
        // is about one in a million.
        Assert.Equal(
            Enumerable.Range(1, 24).Select(look => $"Entities/Motorcycle/motor_{look:00}"),
            rows[1..].Select(row => row.prefabPath).Distinct().Order());
        Assert.Equal(
            Enumerable.Range(0, 5).Select(n => $"penhuo{n}"), rows[1..].Select(row => row.accelerateEffect).Distinct().Order());
    });

    /// <summary>
    /// ChineseTraditional falls back to the English rows, while the other two Chinese values share
    /// one set.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, "Level 3", "combkill_1")]
    [InlineData(SystemLanguage.Chinese, "第3关", "combkill_1_cn")]
    [InlineData(SystemLanguage.ChineseSimplified, "第3关", "combkill_1_cn")]
    [InlineData(SystemLanguage.ChineseTraditional, "Level 3", "combkill_1")]
    public void TheLanguagePicksTheTextsAndBanners(SystemLanguage language, string text, string banner)
    {
        using var phone = new Phone { Device = new() { Language = language } };
        phone.Run(game =>
        {
            game.StartServices();
            Assert.Equal((text, banner), (GameManager.GetText("@2022", 3), CombKillTemplate.Lis()[0].icon));
        });
    }

    [Theory]
    [InlineData(false, SystemLanguage.English)]
    [InlineData(true, SystemLanguage.Chinese)]
    public void OnlyTheEditorTakesTheLanguageOfTheScene(bool isEditor, SystemLanguage language)
    {
        using var phone = new Phone { IsEditor = isEditor, Device = new() { Language = SystemLanguage.English } };
        phone.Run(_ =>
        {
            // Holds in the editor too, as long as no LanguageUtil is in the scene.
            Assert.Equal(SystemLanguage.English, LanguageUtil.GetDeviceLanguage());
            new SceneObject("language").Add(new LanguageUtil { curLanguage = SystemLanguage.Chinese });
            Assert.Equal(language, LanguageUtil.GetDeviceLanguage());
        });
    }

    /// <summary>
    /// Coins count when above zero, otherwise gems do, and the result does not go below zero: -2
    /// and 4 give 4, 0 and -3 give 0.
    /// </summary>
    [Theory]
    [InlineData(5, 9, 5)]
    [InlineData(0, 9, 9)]
    [InlineData(-2, 4, 4)]
    [InlineData(0, -3, 0)]
    public void ADayOfTheSignInGivesItsCoinsElseItsGems(int coins, int gems, int amount) => Phone.Once(_ =>
    {
        Give<SigninTemplate>($"1%^%icon%^%%^%%^%{coins}%^%{gems}");
        Assert.Equal(amount, SigninTemplate.Tem(1)!.amount);
    });

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(-1, 2)]
    public void AStoredTestGroupHoldsUnlessItIsOutOfRange(int stored, int group) => Phone.Once(_ =>
    {
        Preferences.SetInt("abtest_v1.0.0", stored);
        // Three weights allow groups 0 to 2, and only group 2 can be drawn. A stored 1 is in range
        // and stays despite its zero weight, while 3 and -1 are replaced by a draw, which must
        // give 2.
        ABTestManager.SetWithWeights(0, 0, 5);
        ABTestManager.Fixed("b", 7);

        Assert.Equal($"v1.0.0.{group}", ABTestManager.abtValue);
        Assert.Equal(group, Preferences.GetInt("abtest_v1.0.0"));
        Assert.Equal($"v1.0.0-{group},b-7", ABTestManager.ToString());
    });

    [Theory]
    [InlineData(new[] { 1, 1 })]
    [InlineData(new[] { 0, 1, 0 })]
    [InlineData(new[] { 1, 0, 3 })]
    public void GroupsAreDrawnInProportionToTheirWeights(int[] weights) => Phone.Once(_ =>
    {
        const int Draws = 400;
        var counts = new int[weights.Length];
        for (var test = 0; test < Draws; test++)
        {
            // Each draw needs a new name, because a group once stored for a name is kept.
            ABTestManager.SetWithWeights($"t{test}", weights);
            counts[ABTestManager.Get($"t{test}")]++;
        }

        // Checked exactly, since the tolerance below would let a group of weight zero have up to
        // 32 of the 400 draws.
        Assert.All(weights.Index().Where(group => group.Item == 0), group => Assert.Equal(0, counts[group.Index]));
        // For two even groups the share varies by a standard deviation of 0.025, so 0.08 is just
        // over three of them and a chance failure is rare.
        Assert.All(weights.Index(), group =>
            Assert.Equal(group.Item / (double)weights.Sum(), counts[group.Index] / (double)Draws, 0.08));
    });

    /// <summary>
    /// Initialize has to come before the text is set. A second call for another table leaves the
    /// first one in place, which tests with references rely on.
    /// </summary>
    static void Give<T>(params string[] records) where T : Table<T>
    {
        ConfigManager.Initialize();
        Table<T>.SetSerializeCsv(string.Join("%-%", records));
    }
}
