/*
 * Each test plays a life up to its end on a simulated phone and then checks what it cost, which
 * panel came up, and what the tasks and the reports recorded. SetOff starts the services and rides
 * past the start line. From there a test forces the end: it shrinks the map's length so that the
 * next step counts as the finish, deals damage of int.MaxValue, or calls RunIntoAWalker. The order
 * of these calls and of the steps between them decides which ending the game sees first.
 */
using Kickstand.Config;
using Kickstand.Game;

namespace Kickstand.Tests;

/// <summary>What the end of a life costs, and what is reported of it.</summary>
public class RunEndTests
{
    public enum Ending { crashThenFinish, finishThenCrash, twoStrikes }

    [Theory]
    [InlineData(Ending.crashThenFinish)]
    [InlineData(Ending.finishThenCrash)]
    [InlineData(Ending.twoStrikes)]
    public void ALifeEndsOnceWhateverElseHappensInThatFrame(Ending ending) => Phone.Once(game =>
    {
        // The rider is already beyond one metre here, so a map length of float.Epsilon puts the
        // finish behind the bike. A finish before the crash needs the extra step to be noticed;
        // without that step the crash comes first.
        var host = SetOff(game, new()).Host!;
        var (whole, map) = (GameManager.GetMotorDura(), host.gameWorldMap);
        var isFinish = ending == Ending.finishThenCrash;
        if (ending != Ending.twoStrikes) map.length = float.Epsilon;
        if (isFinish) game.Step();
        // A finish costs as much durability as the host's rank, so a rank of 0 would make that
        // cost invisible in the check below.
        Assert.NotEqual(0, host.rank);

        RunIntoAWalker(host);
        if (ending == Ending.twoStrikes) RunIntoAWalker(host);
        game.Run(3);

        // A crash costs 5 and a finish costs the rank. Were both endings counted, the loss would
        // be 5 plus the rank, and two strikes would cost 10.
        Assert.Equal(whole - (isFinish ? host.rank : 5), GameManager.GetMotorDura());
        Assert.Equal(isFinish ? 0 : 1, ThemeManager.Instance.currentLevelfailedTimes);
        Assert.Equal(isFinish, Assert.Single(game.All<RunEndPanel>()) is GameSceneResultPanel);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFinishCountsTowardsTheTasksOfAWholeHealthBarTheWinAndTheCoins(bool isFirst) => Phone.Once(game =>
    {
        ConfigManager.Initialize();
        var targets = new[] { ("fullBloodPass", 1), ("win", 1), ("coin", 9999) };
        // Fields are parted by %^% and rows by %-%; the fourth field is the kind of task and the
        // last its target. Counts stop at the target, so the coin row gets 9999 to leave room for
        // the whole reward.
        var rows = targets.Select(task => $"{task.Item1}%^%@36002%^%1%^%{task.Item1}%^%{task.Item2}");
        TaskTemplate.SetSerializeCsv(string.Join("%-%", rows));
        var host = SetOff(game, new()).Host!;
        if (isFirst)
        {
            // However far down the road the grid reaches, every rival drops behind the host.
            foreach (var (rival, place) in game.All<MotorcycleAI>().Select((rival, place) => (rival, place)))
                rival.Transform.Position = rival.Transform.Position with { Z = host.Transform.Position.Z - 20 - 5 * place };
            // The step lets the new places take effect before the finish is moved up to the host.
            game.Step();
        }
        host.gameWorldMap.length = float.Epsilon;
        game.Step();
        var rank = host.rank;

        game.RunUntil(() => game.Find<TaskPanel>() != null);
        Assert.Equal(isFirst, rank == 0);
        // The values follow the order of targets: an unhurt finish counts 1, a win counts only at
        // rank 0, and the coins are the reward for the rank.
        Assert.Equal(
            [1, isFirst ? 1 : 0, GameManager.GetRankRewards(rank)],
            TaskManager.Instance.taskNodes.Select(task => task.instanceValue));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMetresOfALifeCountWhetherItEndsInACrashOrAtTheFinish(bool crashes) => Phone.Once(game =>
    {
        ConfigManager.Initialize();
        TaskTemplate.SetSerializeCsv(string.Join("%-%", "abc".Select(key => $"{key}%^%@36002%^%1%^%meters%^%99999")));
        var pilot = SetOff(game, new());
        pilot.RideUntil(() => pilot.Host!.Transform.Position.Z > 30);
        var host = pilot.Host!;
        if (crashes) host.BeAttacked(int.MaxValue);
        else host.gameWorldMap.length = float.Epsilon;

        game.RunUntil(() => game.Find<RunEndPanel>() != null);
        // Metres are cut to whole numbers, so 31.8 counts as 31.
        Assert.Equal((int)host.Transform.Position.Z, TaskManager.Instance.taskNodes[0].instanceValue);
    });

    [Fact]
    public void EachAnswerIsReportedOnceAndARefusalWaitsAtTheRepairOffer() => Phone.Once(game =>
    {
        var application = new WatchedApplication();
        var pilot = SetOff(game, application);
        pilot.Host!.BeAttacked(int.MaxValue);
        game.RunUntil(() => game.CanTap("continue"));
        game.Tap("continue");
        game.RunUntil(() => pilot.Host != null);
        pilot.RideUntil(() => pilot.Host!.isFever);

        pilot.Host!.StopFever();
        // SetMotorDura adds its argument, so from 100 this adds -99 and leaves 1. The next crash
        // then wears the bike out, which is what brings up the repair offer after the refusal.
        GameManager.SetMotorDura(1 - GameManager.GetMotorDura());
        RunIntoAWalker(pilot.Host);
        game.RunUntil(() => game.CanTap("nothanks"));
        game.Tap("nothanks");
        // Fifteen seconds without a touch show that the repair offer does not time out.
        game.Run(15);

        Assert.Equal(TrialPanel.State.repair, game.Find<TrialPanel>()?.state);
        Assert.Single(application.Sent("vq_start_play"));
        Assert.Contains("method=noads", Assert.Single(application.Sent("vq_revive")));
        Assert.Collection(application.Sent("vq_end_play"),
            first => Assert.Contains("deathType=AI continueTimes=0 behavior=noads", first),
            second => Assert.Contains("deathType=walker continueTimes=1 behavior=nothanks", second));
    });

    /// <summary>Starts the first race on a motorcycle that wears.</summary>
    static Pilot SetOff(Session game, GameApplication application)
    {
        game.StartServices(application, new() { Motorcycles = [1], AreGuidesDone = true });
        Scenes.Load(GameScene.Name);
        game.Run(1);
        var pilot = new Pilot(game);
        pilot.RideUntil(() => pilot.Host!.Transform.Position.Z > 1);
        return pilot;
    }

    /// <summary>
    /// Calls the trigger handler directly instead of waiting for the physics, so two calls in a row
    /// land in the same frame.
    /// </summary>
    static void RunIntoAWalker(Motorcycle rider)
    {
        var walker = Templates.Instantiate("Entities/MapElement/Walker/granny")!.Require<MapElementWalker>();
        walker.Transform.Position = rider.Transform.Position + Vector3.Forward;
        walker.Enter();
        rider.mainRigidbody.Velocity = Vector3.Forward;
        walker.OnTriggerEnter(rider.GetInChildren<Collider>()!);
    }
}
