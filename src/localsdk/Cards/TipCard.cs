/*
 * Counts down three seconds and tells onClosed whether the tip counts as played. Card calls Build
 * once and OnShowing in each frame, which ends the card as played when the time is up. The button
 * and the back key share a handler that ends it sooner. Card keeps the first ending only, and the
 * answer goes out after the fade, when the overlay is destroyed.
 */
namespace Kickstand.LocalSdk;

/// <summary>A riding tip in place of a full-screen ad. Left early, a rewarded one has failed; any other has played.</summary>
public sealed class TipCard(bool isRewarded, Action<bool> onClosed) : Card
{
    public const int Seconds = 3;

    /// <summary>
    /// One ready text for each number from Seconds down to 0, both ends included, so that no string
    /// is made each frame.
    /// </summary>
    static readonly string[] Digits = [.. Enumerable.Range(0, Seconds + 1).Select(digit => $"{digit}")];

    public bool IsRewarded => isRewarded;

    protected override Color Backdrop => Look.Night;

    /// <summary>
    /// Looked up on first use, after Build has made the node; the name must match the one given
    /// there.
    /// </summary>
    Picture ccRing => field ??= Node<Picture>("ring");
    Label ccCountdown => field ??= Node<Label>("countdown");

    /// <param name="onClosed">Hears whether it counts as played.</param>
    public static void Open(bool isRewarded, Action<bool> onClosed) => Open(nameof(TipCard), new TipCard(isRewarded, onClosed));

    protected override void Build(Rect page)
    {
        page.Add("rays", 1600, 1600).At(0, 120).WithPicture("sdk_rays", Look.Muted);
        page.Add("caption", 640, 56).At(0, 488).WithHeading(isRewarded ? Words.RewardComing : Words.BackSoon, 40, Color.White);

        var sheet = page.AddSheet(624, 744).At(0, 56);
        sheet.Add("film", 576, 416).Top(24).With(new RideFilm());
        sheet.Add("heading", 528, 56).Bottom(176).WithHeading(Words.TipHeading, 44, Look.Orange);
        sheet.Add("tip", 528, 136).Bottom(32).WithText(Words.NextTip(), 34, Look.Ink);

        var dial = sheet.Add("dial", 120, 120).Top(380).WithPicture("disc");
        dial.Add("track").Stretch(10).WithPicture("ring", Look.Pale);
        dial.Add("ring").Stretch(10).WithPicture("ring", Look.Orange).Require<Picture>().Fill = Fill.Radial;
        dial.Add("countdown", 64, 64).At(-2, 0).WithHeading(Digits[Seconds], 52, Look.Ink);

        var (text, skin) = isRewarded ? (Words.Skip, ButtonSkin.Quiet) : (Words.Continue, ButtonSkin.Go);
        page.AddButton("skip", isRewarded ? 256 : 320, "sdk_skip", text, skin, OnBackKey).At(0, -424);
        if (isRewarded) page.Add("warning", 624, 40).At(0, -512).WithText(Words.SkipWarning, 26, Look.Pale with { A = 0.7f });
    }

    protected override void OnBackKey() => End(wasPlayed: !isRewarded);

    protected override void OnShowing()
    {
        // At an age of 2.2 seconds 0.8 is left, so the dial shows 1. Without the floor of 0, time
        // would jump past zero between frames and the test below would miss it.
        var left = Math.Max(0, Seconds - Age);
        ccRing.FillAmount = left / Seconds;
        ccCountdown.Text = Digits[(int)MathF.Ceiling(left)];
        if (left == 0) End(wasPlayed: true);
    }

    /// <summary>
    /// OnShowing comes here again in each frame of the fade, which does no harm as Close ignores
    /// later calls.
    /// </summary>
    void End(bool wasPlayed) => Close(() => onClosed(wasPlayed));
}
