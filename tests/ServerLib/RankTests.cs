/*
 * Checks how scores are ranked, kept and reported, driving RankManager and CompetitionManager
 * inside runs of a simulated phone. Each test starts the libraries first, because the managers are
 * reached through static instances. Server answers are passed straight to the handlers as text, so
 * no network is needed here.
 */
using Kickstand.CommLib;
using Kickstand.ServerLib;

namespace Kickstand.Tests;

public class RankTests
{
    static RankManager Ranks => RankManager.instance!;

    /// <summary>
    /// A best survives only on an equal day number: 31 days later gives 500 again if the phone's
    /// starting month has 31 days, so these cases depend on its starting date.
    /// </summary>
    [Theory]
    [InlineData(0, 500)]
    [InlineData(1, 0)]
    [InlineData(31, 500)]
    public void TheBestOfTheDayLastsWhileTheDayOfTheMonthIsTheSame(int daysLater, int best)
    {
        using var phone = new Phone();
        phone.Run(game =>
        {
            game.StartLibraries();
            // The tuple is evaluated from left to right, so MaxScore is read after both saves. It
            // follows the latest score, 400, while the returned flag tells whether the best was
            // beaten; equalling 500 does not count.
            Assert.Equal((true, false, 400), (Ranks.SaveScore(500), Ranks.SaveScore(400), Ranks.MaxScore));
            Assert.Equal((false, 500), (Ranks.SaveScore(500), Ranks.MaxScore));
        });

        phone.Now = phone.Now.AddDays(daysLater);
        phone.Run(game =>
        {
            game.StartLibraries();
            Assert.Equal(best, Dvx.DvxSDK.mInf!.GetMaxScore());
        });
    }

    [Fact]
    public void ANewBestAsksTheServerAndALesserScoreIsEstimatedFromItsAnswer()
    {
        using var phone = new Phone { IsEditor = true };
        phone.Run(game =>
        {
            game.StartLibraries();
            string Die(int score)
            {
                GameDataManager.setVal(G_DataType.Score_Game, score);
                Ranks.HandlePlayerScoreOnDie(null);
                return Ranks.detail;
            }

            Assert.Contains("超过了全国[ff0000]43%[-]的玩家。\n距离第一名还差124123积分", Die(200_000));
            Assert.EndsWith("]43.00%的玩家。", Die(124_123));
            // The texts are a percentage and a distance joined by an underscore. "error" must
            // leave the first-place message standing.
            Ranks.onGotBeatOver("0%_0");
            Ranks.onGotBeatOver("error");
            Assert.EndsWith("成为第一名！", Ranks.detail);
            Assert.EndsWith("]1.00%的玩家。", Die(10));
            Ranks.setBeatInfo(50, 20000);
            Assert.Equal(100, Ranks.getBeatInfo(100_000));
        });
    }

    /// <summary>
    /// 90061 is 86400 + 3600 + 60 + 1, and the last second is dropped. Under a minute the text is
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(59, "")]
    [InlineData(60, "0天0时1分")]
    [InlineData(90061, "1天1时1分")]
    public void ATimeLeftIsWrittenInWholeMinutes(int seconds, string text) =>
        Assert.Equal(text, RankManager.GetTimeFormatStr(seconds));

    [Fact]
    public void ACompetitionIsReadWholeOrAsItsRankingAlone() => Phone.Once(game =>
    {
        const string Answer = """
            {"status": "1", "data": {"time": 60, "id": 7, "title": "Cup", "myrank": {"score": 5, "rank": 2},
             "rank": [{"uid": 1, "nickname": "A", "score": 9, "rank": 1}]} }
            """;
        game.StartLibraries();
        var (manager, heard) = (CompetitionManager.Instance!, new List<CompetitionData?>());
        GameDataManager.setVal(G_DataType.Score_Game, 7);
        manager.getCompetitionData(heard.Add);
        manager.addCompetitionData(heard.Add, 0.5f, 0.25f);
        // The two bonuses are added together before they are applied: 7 × (1 + 0.5 + 0.25) =
        // 12.25, logged as 12.
        Assert.True(game.HasLogged("""{"baseScore":7,"expAdd":0.5,"petAdd":0.25,"distance":0,"totalScore":12,"totalTime":0}"""));
        manager.onGotCompetitionData("""{"status": "1", "data": {} }""");
        manager.onGotCompetitionData(Answer);
        manager.onGotRankDataAfterUpload(Answer);

        // The pattern also fixes the number and order of reports. The same answer read after an
        // upload keeps its ranking but has an empty title.
        Assert.True(heard is
        [
            null, null, null,
        { id: "7", title: "Cup", overTime: 60, mRankInfo: { rank: 2, mySelf: true } },
        { title: "", otherRankInfos: [{ nickName: "A", score: "9" }] },
        ]);
    });
}
