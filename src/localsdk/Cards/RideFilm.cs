/*
 * Shows the ride as three scrolling strips behind a bike that rocks on its rear wheel. OnCreate
 * builds the parts, and OnUpdate works out every position and angle from one running time instead
 * of adding to the last, which keeps them in step. That time is real time, because the game is
 * held while a card is up.
 */
namespace Kickstand.LocalSdk;

/// <summary>A looping cartoon of a rider on the open road, 576 by 416.</summary>
sealed class RideFilm : Component
{
    const float Width = 576, WheelDegreesPerSecond = 1100, WheelieDegrees = 9;

    /// <summary>
    /// The lower the speed, the farther off a layer seems: the hills take about 11.5 seconds to
    /// pass one width of 576, the road about 0.7. The index here is also the index in mStrips.
    /// </summary>
    static readonly (string Sprite, float Height, float Bottom, float Speed)[] Scenery =
        [("sdk_hills", 200, 104, 50), ("sdk_palms", 240, 104, 260), ("sdk_road", 128, 0, 820)];

    Rect[] mStrips = [], mWheels = [];
    Rect mBike = null!;
    float mSeconds;

    protected override void OnCreate()
    {
        var frame = (Rect)Transform;
        var view = frame.Add("view").Stretch().WithPicture("sdk_sky").With(new Mask());
        mStrips = [.. Scenery.Select(layer => AddStrip(view, layer.Sprite, layer.Height).Bottom(layer.Bottom))];

        view.Add("shadow", 300, 20).Bottom(58).WithPlate(Look.Night with { A = 0.35f });
        // The pivot is the centre of the first wheel, which is 100 across and starts at 14: 14 +
        // 50 = 64, and 50 up. Move that wheel and this must follow.
        mBike = view.Add("bike", 320, 280).Bottom(66).Pivoted(64 / 320f, 50 / 280f);
        mWheels = [AddWheel(14), AddWheel(206)];
        mBike.Add("rider").Stretch().WithPicture("sdk_rider");
        frame.Add("corners").Stretch(-2).WithPicture("sdk_corners");
    }

    protected override void OnUpdate()
    {
        mSeconds += Clock.RealDelta;
        for (var layer = 0; layer < mStrips.Length; layer++)
            mStrips[layer].AnchoredPosition = new(-(mSeconds * Scenery[layer].Speed % Width), mStrips[layer].AnchoredPosition.Y);
        foreach (var wheel in mWheels) wheel.LocalEuler = new(0, 0, -mSeconds * WheelDegreesPerSecond);
        // The cosine term runs from 0 to 1 and back, so the bike tilts between 0 and 9 degrees
        // about every 1.6 seconds and never dips below level.
        mBike.LocalEuler = new(0, 0, WheelieDegrees * (1 - MathF.Cos(mSeconds * 4)) / 2);
    }

    Rect AddWheel(float left) => mBike.Add("wheel", 100, 100).Left(left).Bottom().WithPicture("sdk_wheel");

    // Two tiles side by side, overlapping by a hair so that no seam shows as they scroll.
    static Rect AddStrip(Rect view, string sprite, float height)
    {
        var strip = view.Add(sprite, Width, height);
        foreach (var left in new[] { 0, Width - 1 })
            strip.Add("tile", Width + 1, height).Left(left).With(new Picture { Sprite = Sprites.Get(sprite) });
        return strip;
    }
}
