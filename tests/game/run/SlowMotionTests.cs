using Kickstand.Game;

namespace Kickstand.Tests;

/// <summary>How a kill, a first attack and a crash change the pace of the world, second by second of real time.</summary>
public class SlowMotionTests
{
    const float Tolerance = 0.08f;

    public enum Moment { Kill, FirstAttack, Crash, KillAfterCrash }

    /// <summary>Real seconds after the moment, and the time scale then.</summary>
    public static TheoryData<Moment, int, (float Seconds, float Scale)[]> Paces => new()
    {
        // At once to 0.15, and back to full speed over one second.
        { Moment.Kill, 1, [(0, 0.15f), (0.5f, 0.575f), (0.8f, 0.83f), (1.1f, 1), (3, 1)] },

        // Only on the very first run: held for two seconds, then back over 0.3 s.
        { Moment.FirstAttack, 0, [(0, 0.15f), (1.9f, 0.15f), (2.15f, 0.575f), (2.4f, 1)] },
        { Moment.FirstAttack, 1, [(0, 1), (1, 1), (2.15f, 1)] },

        // A quarter speed held half a second and back over 0.3 s. The aftermath lasts a second of the world's time,
        // which is about 1.5 s of real time, and two real seconds after it the world slows to a stop over 0.3 s.
        { Moment.Crash, 1, [(0, 0.25f), (0.45f, 0.25f), (0.65f, 0.625f), (0.9f, 1), (3.4f, 1), (3.64f, 0.5f), (3.9f, 0)] },

        // A rival killed by a bike that has already crashed no longer slows the world.
        { Moment.KillAfterCrash, 1, [(0, 0.25f), (0.45f, 0.25f), (0.9f, 1)] },
    };

    [Theory]
    [MemberData(nameof(Paces))]
    public void EachMomentSetsItsOwnPace(Moment moment, int playCount, (float Seconds, float Scale)[] pace) =>
        Phone.Once(game =>
        {
            game.StartServices(new() { PlayCount = playCount, AreGuidesDone = true });
            var host = HudTests.SetOff(game);
            var rival = game.Find<MotorcycleAI>()!;
            rival.HP = 1;

            switch (moment)
            {
                case Moment.Kill: rival.BeAttacked(host, default, combo: 0); break;
                case Moment.FirstAttack: host.Attack(rival); break;
                case Moment.Crash: host.BeAttacked(int.MaxValue); break;
                case Moment.KillAfterCrash:
                    host.BeAttacked(int.MaxValue);
                    rival.BeAttacked(host, default, combo: 0);
                    break;
            }

            var start = Clock.RealTime;
            foreach (var (seconds, scale) in pace)
            {
                game.RunUntil(() => Clock.RealTime - start >= seconds - 0.001f, seconds: 5);
                Assert.True(MathF.Abs(Clock.TimeScale - scale) < Tolerance, $"{Clock.TimeScale} at {seconds} s, not {scale}");
            }
        });
}
