/*
 * Lays a strip across the top or bottom of the screen on an overlay of its own and reserves an
 * equal share of the screen there. Opening takes the room and destroying the overlay gives it
 * back, so a caller has only to destroy the object.
 */
namespace Kickstand.LocalSdk;

/// <summary>A riding tip along one edge. It takes its room away from the game's canvases, so it covers no control.</summary>
public sealed class BannerStrip : Component
{
    public const float ShareOfScreen = 0.075f;
    /// <summary>
    /// Below the 30,000 where cards begin, so an open card covers the strip.
    /// </summary>
    const int SortOrder = 29_000;

    public static BannerStrip Open(bool isAtBottom)
    {
        var root = Look.Overlay(nameof(BannerStrip), SortOrder);
        var strip = root.Add("strip").Stretch().WithPicture(null, Look.Night).Blocking();
        if (isAtBottom) strip.AnchorMax = new(1, ShareOfScreen);
        else strip.AnchorMin = new(0, 1 - ShareOfScreen);

        strip.Add("badge", 64, 64).Left(24).WithPicture("disc", Look.Orange).Add("icon").Stretch(6).WithPicture("sdk_wheel");
        strip.Add("heading", 0, 28).StretchX(104, 24).Shifted(0, 19).WithHeading(Words.TipHeading, 24, Look.Gold, Align.Start);
        strip.Add("tip", 0, 36).StretchX(104, 24).Shifted(0, -15).WithText(Words.NextTip(), 24, Color.White, Align.Start);

        Screen.Reserve(bottom: isAtBottom ? ShareOfScreen : 0, top: isAtBottom ? 0 : ShareOfScreen);
        return root.Object.Add<BannerStrip>();
    }

    /// <summary>
    /// Clears both edges, whichever held the strip, so an old strip must be gone before the next
    /// one opens.
    /// </summary>
    protected override void OnDestroy() => Screen.Reserve(bottom: 0, top: 0);
}
