/*
 * Checks the shipped data itself, with no rows made up for the purpose. Reflection finds the table
 * classes and looks for broken references in their rows, while Named pairs each Kind of asset with
 * the names that the tables give and a way to tell whether such a thing exists. Checks that depend
 * on language go through InBothLanguages, which runs them in a new Phone for each one. The
 * remaining tests hold rules between rows, such as matching placeholders or whole sign-in pages.
 */
using System.Collections;
using System.Text.RegularExpressions;
using Kickstand.Config;
using Kickstand.Game;

namespace Kickstand.Tests;

/// <summary>Walks the tables that ship with the game, and everything that they name.</summary>
public class ShippedTablesTests
{
    /// <summary>
    /// Each member is one case of EverythingNamedExists and picks an arm of Named. A member without
    /// an arm, as Finish is, lands in the last one, so give a new kind its own arm.
    /// </summary>
    public enum Kind { Motorcycle, Weapon, Hat, Suit, Boss, Effect, Sound, Sky, Curve, Level, ItemIcon, Theme, Banner, Finish }

    public static TheoryData<Kind> Kinds => [.. Enum.GetValues<Kind>()];

    /// <summary>
    /// A property and not a field, so that the row is looked up inside a running Phone and not when
    /// the class is first touched.
    /// </summary>
    static CommonConfigTemplate Settings => CommonConfigTemplate.Tem(1001)!;

    static IReadOnlyList<IItemTemplate>[] Shops => [Settings.Shop_WeaponList, Settings.Shop_MotorcycleList];

    [Fact]
    public void EveryReferenceFindsItsRows() => InBothLanguages(() =>
    {
        // The base of a table class is a closed generic type, which differs from the open Table
        // but shares its Name, so names are compared.
        var tables = typeof(ConfigManager).Assembly.GetTypes()
            .Where(type => type.BaseType?.Name == typeof(Table<>).Name).ToList();
        // Guards against a search that quietly finds too little. Adding a table class means
        // raising this number.
        Assert.Equal(20, tables.Count);

        var nullability = new System.Reflection.NullabilityInfoContext();
        // Lis is static, so it is fetched from the base type itself, and its empty argument list
        // asks for all rows. A row fails on a null in a column not declared nullable, on a null
        // inside a list, which marks a reference to an unknown key, or on an enum that reads None.
        // Each failure is listed as table, key and column.
        Assert.Empty(
            from table in tables
            from row in ((IEnumerable)table.BaseType!.GetMethod("Lis")!.Invoke(null, [Array.Empty<object>()])!).Cast<object>()
            from column in table.GetProperties()
            let value = column.GetValue(row)
            let isRequired = nullability.Create(column).ReadState == System.Reflection.NullabilityState.NotNull
            where (value == null && isRequired)
                || (value is object?[] rows && rows.Contains(null))
                || (value is Enum && $"{value}" == "None")
            select $"{table.Name} {table.GetProperty("key")!.GetValue(row)}: {column.Name}");
    });

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EverythingNamedExists(Kind kind) => InBothLanguages(() =>
    {
        var (names, exists) = Named(kind);
        // Without this, a kind whose names were all lost would pass with nothing checked.
        Assert.NotEmpty(names);
        // An empty name is allowed and means that the row has no such asset.
        Assert.Equal([], names.Where(name => name != "" && !exists(name)).Distinct());
    });

    [Fact]
    public void BothLanguagesHaveTheSameKeysAndPlaceholders() => Phone.Once(_ =>
    {
        Assert.Equal(Outline("StringTemplate"), Outline("StringTemplate_Chinese"));
        Assert.Equal(Outline("CombKillTemplate"), Outline("CombKillTemplate_Chinese"));

        // Reduces each record to its key and its placeholders: "5%^%{1} of {0}" becomes "5{0{1".
        // Sorting lets a translation put the placeholders in another order, but not drop or add
        // one.
        static IEnumerable<string> Outline(string table) => ConfigManager.GetConfigText(table).Split("%-%")
            .Select(record => record.Split("%^%")[0] + Slots(record)).Order();

        static string Slots(string text) => string.Concat(Regex.Matches(text, @"\{\d").Select(slot => slot.Value).Order());
    });

    [Fact]
    public void EveryTextKeyInAPanelHasARow() => Phone.Once(game =>
    {
        game.StartServices();
        // A node whose name starts with @ names its text by that key, so the panels are built and
        // all their nodes searched.
        var keys = Templates.Paths.Where(path => path.StartsWith("UI/"))
            .SelectMany(path => Templates.Instantiate(path)!.Transform.SelfAndDescendants)
            .Select(node => node.Object.Name).Where(name => name.StartsWith('@')).ToList();

        Assert.NotEmpty(keys);
        Assert.Equal([], keys.Where(key => StringTemplate.Tem(key) == null));
    });

    [Fact]
    public void TheShopsStartWithTheirOnlyBasicItemAndNoKeyIsAPosition() => Phone.Once(_ => Assert.All(Shops, shop =>
    {
        Assert.Equal([shop[0]], shop.Where(item => item.MaxDurability == 0));
        Assert.Equal([shop[0]], shop.Where(item => item.getGemPrice == 0 && item.getAdsTimes == 0));
        // With ten items, for example, none may have a key from "0" to "9".
        Assert.Empty(shop.Select(item => item.key).Intersect(shop.Select((_, position) => $"{position}")));
    }));

    [Fact]
    public void TheRowsAreWhatTheirReadersCountOn() => Phone.Once(_ =>
    {
        var days = SigninTemplate.Lis();
        // A day without coins or gems has to give a weapon or a motorcycle. If it gives neither,
        // the null stays in the list and fails the next check, as no shop holds it.
        var gifts = days.Where(day => day.amount == 0).Select(day => (IItemTemplate?)day.weaponReward ?? day.motorReward);
        Assert.Empty(gifts.Concat(Settings.TrialWeaponList).Except(Shops.SelectMany(shop => shop)));
        Assert.Equal(0, days.Count % SigninPanel.DaysPerPage);

        Assert.All(LevelTemplate.Lis(), level => Assert.Equal(level.type == LevelType.boss, level.boss != null));
        Assert.All(LevelTemplate.Lis(), level => Assert.InRange(level.aiList.Count + 1, 1, MotorcycleAI.SignedRanks));
        Assert.All(TaskTemplate.Lis(), task => Assert.True(task.value > 0));
        // Quantity is used as the number of task types, so a type without any task fails here.
        Assert.Equal((int)TaskType.Quantity, TaskTemplate.Lis().DistinctBy(task => task.type).Count());
        Assert.All(CombKillTemplate.Lis(), banner => Assert.NotNull(SoundTemplate.Tem(banner.soundKey)));
    });

    /// <summary>
    /// Call this inside a running Phone: it reads the tables, and some of the names are only read
    /// when the caller goes through them. Effects are stored as bare names and need their folder
    /// put in front, while icons are looked up among the sprites and not as resources.
    /// </summary>
    static (IEnumerable<string> Names, Func<string, bool> Exists) Named(Kind kind) => kind switch
    {
        Kind.Motorcycle => (All<MotorcycleTemplate>(row => [row.prefabPath]), Templates.Has),
        Kind.Weapon => (All<WeaponTemplate>(row => [row.prefabPath]), Templates.Has),
        Kind.Hat => (All<HatTemplate>(row => [row.prefabPath]), Templates.Has),
        Kind.Suit => (All<SuitTemplate>(row => [row.texPath]), IsResource),
        Kind.Boss => (All<BossTemplate>(row => [row.prefabPath]), Templates.Has),
        Kind.Effect => (
        [
            .. All<WeaponTemplate>(row => [row.attackEffect, row.hitEffect]),
            .. All<MotorcycleTemplate>(row => [row.accelerateEffect]),
            .. All<BossAttributeTemplate>(row => [row.triggerEffect]),
            .. All<ThemeTemplate>(row => [row.defaultTireEffect]),
        ], name => Templates.Has($"Effect/ITO/{name}")),
        Kind.Sound => (All<SoundTemplate>(row => [row.ClipPath]), IsResource),
        Kind.Sky => (All<ThemeTemplate>(row => [row.skybox]), IsResource),
        Kind.Curve => (All<LevelTemplate>(row => [row.curvedMap]), IsResource),
        Kind.Level => (All<LevelTemplate>(row => [row.resPath]), path => Resources.TryLoadText(path) != null),
        Kind.ItemIcon => (
        [
            .. All<WeaponTemplate>(row => [row.icon]),
            .. All<MotorcycleTemplate>(row => [row.icon, row.capacityIcon]),
            .. All<SigninTemplate>(row => [row.icon]),
        ], Sprites.Names.Contains),
        Kind.Theme => (All<ThemeTemplate>(row => [row.icon]), Sprites.Names.Contains),
        Kind.Banner => (All<CombKillTemplate>(row => [row.icon, row.numbericon]), Sprites.Names.Contains),
        _ => ([GameManager.GetText("@110001")], IsResource),
    };

    static IEnumerable<string> All<T>(Func<T, string[]> names) where T : Table<T> => Table<T>.Lis().SelectMany(names);

    static bool IsResource(string path) => Resources.Paths.Contains(path);

    static void InBothLanguages(Action check)
    {
        foreach (var language in new[] { SystemLanguage.English, SystemLanguage.Chinese })
        {
            // A new Phone for each language, so that tables read in one are not carried over to
            // the other.
            using var phone = new Phone { Device = new() { Language = language } };
            phone.Run(_ => check());
        }
    }
}
