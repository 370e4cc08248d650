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
        var skin = head.Wearing(Swatch.Skin).Glowing(0.4f);
        skin.Ball(HeadRadius, 18);
        Hair(head.Wearing(Swatch.Hair));

        var paint = head.Wearing(Swatch.Plain);
        paint.On(Eyes).Mirror(side => Eye(side.OnBall(Paintwork, 0, EyeSpread)));
        Grin(paint.On(Mouth));
        if (!pen.IsFine) return;

        skin.Paint(0xFFE2D6).OnBall(HeadRadius, -11, 0).Scaled(1.15f, 0.9f, 1).Ball(0.036f, 7);
        skin.Mirror(side =>
        {
            side.OnBall(HeadRadius - 0.005f, -8, 88).Scaled(0.8f, 1, 0.55f).Ball(0.055f, 6);
            side.Paint(0xFFB5AE).OnBall(Paintwork, -18, 41).Scaled(1.2f, 0.85f, 1).Dot(0.034f);
            side.Wearing(Swatch.Hair).OnBall(Paintwork - 0.004f, 19, EyeSpread)
                .Tube(0.012f, 4, new(-0.04f, 0, 0), new(-0.01f, 0.014f, 0.002f), new(0.02f, 0.013f, 0.002f),
                new(0.048f, -0.004f, -0.002f));
        });
    }

    static void Eye(Pen eye)
    {
        eye.Glowing(0.5f).Scaled(1, 1.22f, 1).Dot(0.054f, 14);
        eye.Paint(Pupil).At(-0.008f, -0.003f, 0.003f).Scaled(1, 1.25f, 1).Dot(0.035f, 12);
        if (eye.IsFine) eye.Glowing().At(0.002f, 0.018f, 0.006f).Dot(0.013f, 6);
    }

    // A crescent that follows the curve of the face, so that it looks right from the side too.
    static void Grin(Pen mouth)
    {
        Vector3[] Lip(float radius, float depth) => [.. Enumerable.Range(-3, 7).Select(n =>
            Quaternion.Euler(20 + depth * MathF.Sqrt(1 - n * n / 9f), n * 7, 0) * Vector3.Forward * radius)];

        mouth.Paint(0x8A2340).Sheet(Lip(Paintwork, 3), Lip(Paintwork, 16));
        if (mouth.IsFine) mouth.Glowing(0.7f).Sheet(Lip(Paintwork + 0.002f, 3.5f), Lip(Paintwork + 0.002f, 8));
    }

    // Close to the skull, so that every hat fits over it.
    static void Hair(Pen hair)
    {
        var radius = HeadRadius + (hair.IsFine ? 0.014f : 0.026f);
        hair.Turned(-42, 0, 0).Shell(radius, (0, 92), (0, 360), step: 18);
        if (!hair.IsFine) return;

        // A headband in the jacket's colour says who it is, once the hat has been knocked off.
        hair.Wearing(Swatch.Jacket).Turned(-24, 0, 0).Shell(radius + 0.012f, (62, 79), (0, 360), step: 18);

        void Lock(float up, float round, float twist) =>
            hair.OnBall(HeadRadius - 0.004f, up, round).Turned(0, 0, twist).Scaled(0.8f, 1.35f, 0.45f).Ball(0.068f, 6);

        foreach (var round in (float[])[-50, 0, 50]) Lock(68, round, 0);
        foreach (var round in (float[])[135, 165, 195, 225]) Lock(-26, round, 0);
    }
}
