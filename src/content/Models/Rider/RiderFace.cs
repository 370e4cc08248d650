using static Kickstand.Content.RiderBones;

namespace Kickstand.Content;

/// <summary>The head. Eyes and mouth have bones of their own, which blink and shout by scaling.</summary>
static class RiderFace
{
    const float EyeSpread = 23, Paintwork = HeadRadius + 0.002f;

    static readonly Color Pupil = Color.Hex(0x23243A);

    /// <summary>The crosses that stand in for the eyes of a rider who is out cold, around the middle of the head.</summary>
    public static Model Dazed { get; } = new(pen => pen.Paint(Pupil).Mirror(side =>
        side.OnBall(Paintwork, 0, EyeSpread).Mirror(stroke => stroke.Turned(0, 0, 45).Box(0.12f, 0.026f, 0.016f))));

    public static void Draw(Pen pen)
    {
        var head = pen.On(Head).At(Skull);
        var skin = head.Wearing(Swatch.Skin);
        skin.Ball(HeadRadius, 16);
        Hair(head.Wearing(Swatch.Hair));

        var paint = head.Wearing(Swatch.Plain);
        paint.On(Eyes).Mirror(side => Eye(side.OnBall(Paintwork, 0, EyeSpread)));
        Grin(paint.On(Mouth).OnBall(Paintwork, -24, 0));
        if (!pen.IsFine) return;

        skin.Paint(0xFFE2D6).OnBall(HeadRadius, -11, 0).Scaled(1.15f, 0.9f, 1).Ball(0.036f, 7);
        skin.Mirror(side =>
        {
            side.OnBall(HeadRadius, -8, 88).Scaled(0.8f, 1, 0.65f).Ball(0.055f, 6);
            side.Paint(0xFFB5AE).OnBall(Paintwork, -18, 41).Scaled(1.2f, 0.85f, 1).Dot(0.034f);
            side.Wearing(Swatch.Hair).OnBall(Paintwork, 20, EyeSpread).Turned(0, 0, 9).Box(0.095f, 0.024f, 0.016f);
        });
    }

    static void Eye(Pen eye)
    {
        eye.Glowing(0.5f).Scaled(1, 1.22f, 1).Dot(0.054f, 14);
        eye.Paint(Pupil).At(-0.008f, -0.003f, 0.003f).Scaled(1, 1.25f, 1).Dot(0.035f, 12);
        if (eye.IsFine) eye.Glowing().At(0.002f, 0.018f, 0.006f).Dot(0.013f, 6);
    }

    static void Grin(Pen mouth)
    {
        mouth.Paint(0x7A1F33).Scaled(1, 0.8f, 1).Badge(Outlines.Arc(new(0, 0.015f), 0.07f, 180, 360, 6));
        if (mouth.IsFine) mouth.Glowing(0.5f).At(0, 0, 0.003f).Badge(new(-0.06f, 0.011f), new(0.06f, 0.011f), new(0.05f, -0.01f), new(-0.05f, -0.01f));
    }

    // Close to the skull, so that every hat fits over it.
    static void Hair(Pen hair)
    {
        hair.Turned(-42, 0, 0).Shell(HeadRadius + 0.016f, (0, 92), (0, 360), step: 23);
        if (!hair.IsFine) return;

        foreach (var round in (float[])[-32, 0, 32]) hair.OnBall(HeadRadius - 0.012f, 42, round).Turned(0, 0, 30).Scaled(1.3f, 0.8f, 0.5f).Ball(0.065f, 6);
    }
}
