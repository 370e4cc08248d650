namespace Kickstand.Playtest;

/// <summary>What one frame cost the game. Its whole time includes that of the simulation.</summary>
/// <param name="IsCovered">Whether it was part of a scene switch, where the fade hides a long frame.</param>
readonly record struct Frame(double Milliseconds, double SimMilliseconds, FrameCost Cost, long AllocatedBytes, bool IsCovered);

static class Statistics
{
    extension(IEnumerable<double> values)
    {
        public double Median() => values.Percentile(50);

        public double Percentile(int percent)
        {
            var sorted = values.Order().ToArray();
            return sorted[(sorted.Length - 1) * percent / 100];
        }
    }
}
