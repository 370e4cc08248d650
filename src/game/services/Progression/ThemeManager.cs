namespace Kickstand.Game;

/// <summary>The player's progress: one saved count of finished levels, which points into the endless cycle of themes.</summary>
public sealed class ThemeManager
{
    public const string PlayTimesKey = "gamePlayTimes";

    const int JumpLevels = 10;

    readonly (Theme Theme, int Index)[] mLevels;

    ThemeManager()
    {
        themes = [.. ThemeTemplate.Lis().Select((row, index) => new Theme(row, index))];
        mLevels = [.. themes.SelectMany(theme => theme.template.levelList.Select((_, index) => (theme, index)))];
        playTimes = Store.GetCount(PlayTimesKey);
        ReportLevel();
        RefreshData();
    }

    public static ThemeManager Instance => field ??= new();

    public IReadOnlyList<Theme> themes { get; }

    /// <summary>The play count: how many levels have been finished.</summary>
    public int playTimes { get; private set; }

    public Theme currentTheme { get; private set; }
    public int currentLevelIndexInTheme { get; private set; }
    public LevelTemplate currentLevel => currentTheme.template.levelList[currentLevelIndexInTheme];

    public int currentLevelfailedTimes { get => Store.GetCount(FailedTimesKey); set => Store.Put(FailedTimesKey, value); }

    string FailedTimesKey => $"failedTimes_{playTimes}";

    public void CompleteGame()
    {
        Store.Put(PlayTimesKey, ++playTimes);
        ReportLevel();
        DvxSDK.SendStreamEvent($"Level_{playTimes}", "", false);
        RefreshData();
    }

    /// <summary>For developers. Nothing is saved and the level stays the same until the next one is completed.</summary>
    public void jumpTheme() => playTimes += JumpLevels;

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(currentTheme))]
    public void RefreshData() => (currentTheme, currentLevelIndexInTheme) = mLevels[playTimes % mLevels.Length];

    void ReportLevel() => GameApplication.Instance.SetKeyValue2NativeCode("play_lev", $"{playTimes + 1}");
}
