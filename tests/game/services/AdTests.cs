/*
 * Ads are requested through GameManager and followed to the cards, the strip, the music and the
 * answer that the caller gets. StartWithEveryKindOfAd installs the sample settings and starts the
 * services on the third login day; the last test leaves those settings out and so gets no banner.
 * Time is advanced by hand between requests, since the cool-downs depend on it.
 */
using Kickstand.Framework;
using Kickstand.Game;
using Kickstand.LocalSdk;
using static Kickstand.Game.GameManager;

namespace Kickstand.Tests;

/// <summary>The game's ad services, through the platform's SDK down to the cards on screen.</summary>
public class AdTests
{
    /// <summary>The sample settings' cool-down from the third login day on.</summary>
    const int CoolDown = 30;

    /// <summary>
    /// The settings are copied before the services start so that the SDK finds them. File.Copy
    /// throws if the target exists, so call this once per phone.
    /// </summary>
    static void StartWithEveryKindOfAd(Session game)
    {
        var sample = Path.Combine(AppContext.BaseDirectory, "sdk.sample.json");
        File.Copy(sample, Path.Combine(Host.Current.DataFolder, SdkSettings.FileName));
        game.StartServices(new SavedGame { PlayCount = 3 });
        LoginTimes = 3;
        game.Run(1);
    }

    /// <summary>
    /// A source that plays in a loop counts as music, which leaves out sounds that play once. The
    /// query is lazy and looks at the sources anew whenever it is read.
    /// </summary>
    static IEnumerable<AudioClip?> Music(Session game) =>
        game.All<AudioSource>().Where(source => source is { IsPlaying: true, Loop: true }).Select(source => source.Clip);

    [Theory]
    [InlineData(UniVideoPos.ContinueGame, true, "Sound/2002")]
    [InlineData(UniVideoPos.FreeGem, false, "Sound/2001")]
    public void AVideoStopsTheMusicAndAnswersOnceWithTheRightTrackBackOn(UniVideoPos position, bool watches, string track) =>
        Phone.Once(game =>
        {
            StartWithEveryKindOfAd(game);
            SampleSound2D.PlayBackground(SceneBase.HomeMusic, 0, 0);
            List<bool> answers = [];

            PlayVideo(position, 0, 0, answers.Add);
            // The music must be silent as soon as the call returns, before any step.
            Assert.Empty(Music(game));
            if (watches) game.WatchVideo();
            else game.SkipVideo();
            // Five more seconds give a mistaken second answer time to arrive.
            game.Run(5);

            Assert.Equal([watches], answers);
            Assert.Equal([Resources.Load<AudioClip>(track)], Music(game));
        });

    [Fact]
    public void EveryAdSeenStartsTheServersCoolDownAndTheCallerAlwaysGoesOn() => Phone.Once(game =>
    {
        StartWithEveryKindOfAd(game);
        // The waits add up: 25 s is too early, 5 s more completes the 30 s, and 25 s after that ad
        // is too early again.
        Assert.Equal([false, true, false], new[] { CoolDown - 5, 5, CoolDown - 5 }.Select(seconds => IsShownAfter(seconds)));

        PlayVideo(UniVideoPos.FreeGem, 0, 0, null);
        game.WatchVideo();
        // The video restarted the cool-down too: 25 s after it nothing shows, and 6 s more make
        // 31.
        Assert.Equal((false, true), (IsShownAfter(CoolDown - 5), IsShownAfter(6)));

        // The ad module has no rule for this position, so it refuses.
        Assert.False(IsShownAfter(CoolDown + 1, (UniVideoPos)9));
        // The refusal did not restart the cool-down, so an allowed position shows its ad without a
        // wait.
        Assert.True(IsShownAfter(0));

        // Lets the seconds pass, asks for an ad and tells by the TipCard whether one came up. The
        // answer must be a single true in either case, so that the caller goes on even without an
        // ad.
        bool IsShownAfter(int seconds, UniVideoPos position = UniVideoPos.CoinLevelResultInterstitial)
        {
            game.Run(seconds);
            List<bool> answers = [];
            MyPlayInterstitialAd(position, 0, 0, answers.Add);
            game.Step(2);
            var isShown = game.Find<TipCard>() != null;
            game.RunUntil(() => answers.Count > 0);
            Assert.Equal([true], answers);
            return isShown;
        }
    });

    [Fact]
    public void ABannerIsMeasuredOnlyOnRequestAndHidingItGivesTheScreenBack() => Phone.Once(game =>
    {
        StartWithEveryKindOfAd(game);
        ShowBannerAd(0, bottom: true, isAdaptUI: false);
        game.Step(2);
        // Without isAdaptUI the strip shows, but the camera keeps its full height of 1.
        Assert.Equal((true, false, 1), (game.IsShowing("strip"), isHidebanner, cameraHeight));

        // The ad module refuses another banner for three seconds.
        game.Run(4);
        ShowBannerAd(0, bottom: true, isAdaptUI: true);
        game.Step(2);
        // The camera keeps the share of the height that the strip leaves free: 1800 of 2000 pixels
        // would give 0.9.
        Assert.Equal(Screen.Unreserved.Size.Y / Screen.Height, cameraHeight, 0.001f);

        HideBannerAd();
        game.Step(2);
        Assert.Equal((false, true, 1), (game.IsShowing("strip"), isHidebanner, cameraHeight));
    });

    [Fact]
    public void ThePackagedSettingsServeNoBanner() => Phone.Once(game =>
    {
        game.StartAt(GameScene.Name);
        game.Run(1);
        ShowBannerAd(0, bottom: true, isAdaptUI: true);
        game.Run(1);

        // Although adapting was asked for, no strip means no height is given up.
        Assert.Equal((false, true, 1), (game.IsShowing("strip"), isHidebanner, cameraHeight));
    });
}
