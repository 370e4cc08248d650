namespace Kickstand.Headless;

/// <summary>
/// Random numbers that can start over from a new seed in the middle of a launch, so that a playtest can give each race
/// dice of its own instead of whatever the races before it left.
/// </summary>
sealed class Reseedable(int seed) : Random
{
    Random mInner = new(seed);

    public void Reseed(int seed) => mInner = new(seed);

    public override int Next() => mInner.Next();
    public override int Next(int maxValue) => mInner.Next(maxValue);
    public override int Next(int minValue, int maxValue) => mInner.Next(minValue, maxValue);
    public override long NextInt64() => mInner.NextInt64();
    public override long NextInt64(long maxValue) => mInner.NextInt64(maxValue);
    public override long NextInt64(long minValue, long maxValue) => mInner.NextInt64(minValue, maxValue);
    public override double NextDouble() => mInner.NextDouble();
    public override float NextSingle() => mInner.NextSingle();
    public override void NextBytes(byte[] buffer) => mInner.NextBytes(buffer);
    public override void NextBytes(Span<byte> buffer) => mInner.NextBytes(buffer);
    protected override double Sample() => mInner.NextDouble();
}
