namespace Kickstand.Desktop;

/// <summary>What drawing a frame asked of the graphics card.</summary>
public readonly record struct FrameCost(int Triangles, int Draws)
{
    /// <summary>The sum so far for the frame that is being drawn.</summary>
    internal static FrameCost Current { get; set; }

    public override string ToString() => $"{Triangles} triangles, {Draws} draws";

    internal static void CountDraw(int corners) => Current = new(Current.Triangles + corners / 3, Current.Draws + 1);
}
