namespace Kickstand.Tests;

static class Cheats
{
    /// <summary>For a test that only cares about what follows the finish.</summary>
    public static void RideUnharmedToTheEnd(this Pilot pilot)
    {
        pilot.RideUntil(() => pilot.Host!.Transform.Position.Z > 1);
        pilot.Host!.StartFever(duration: 150);
        pilot.RideToTheEnd();
    }
}
