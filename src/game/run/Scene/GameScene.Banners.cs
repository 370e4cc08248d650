/*
 * Opens the level's hint in a box fitted to its text, and announces kills with a banner and a
 * count that bounce in. ShowLevelTips and HideLevelTips share one canvas group, while ShowCombKill
 * resets both of its pictures through Flash before it moves them, so that a new kill can interrupt
 * the last banner.
 */
namespace Kickstand.Game;

// The level's hint and the kill banner.
public sealed partial class GameScene
{
    const float TipsPadding = 64, TipsHeight = 66, TipsOpenSeconds = 0.3f, TipsStaySeconds = 8;
    const float BannerStartX = 100, BannerRestX = -30, BannerInSeconds = 0.6f, BannerStaySeconds = 3;
    const float FadeSeconds = 0.15f;

    CanvasGroup ccGameTipsNode => field ??= Node<CanvasGroup>("gameTipsNode");
    Label ccGameTips => field ??= Node<Label>("gameTips");
    Picture ccCombKill => field ??= Node<Picture>("combKill");
    Picture ccCombKillCount => field ??= Node<Picture>("combKillCount");

    void ShowLevelTips()
    {
        if (mCurrentLevel.tips is not { } tips) return;

        ccGameTips.Text = tips.text;
        // The width is measured after the text is set: a text 200 wide gets a box of 264.
        var size = new Vector2(ccGameTips.PreferredWidth + TipsPadding, TipsHeight);
        ((Rect)ccGameTipsNode.Transform).TweenSizeDelta(size, TipsOpenSeconds).Ease(Ease.OutBack);
        ccGameTipsNode.Alpha = 1;

        // On the very first run the hint stays until it has been followed.
        if (Levels.playTimes > 0) ccGameTipsNode.TweenAlpha(0, FadeSeconds).Linear().Delay(TipsStaySeconds);
    }

    void HideLevelTips()
    {
        // Drops the delayed fade that ShowLevelTips may have left waiting.
        ccGameTipsNode.KillTweens();
        ccGameTipsNode.TweenAlpha(0, FadeSeconds).Linear();
    }

    void ShowCombKill(int comb)
    {
        var rows = CombKillTemplate.Lis();
        // Counts past the table keep its last row: with five rows, the first kill takes row 0 and
        // the ninth row 4.
        var row = rows[Math.Clamp(comb - 1, 0, rows.Count - 1)];
        SampleSound2D.PlayEffect(row.soundKey);

        var banner = Flash(ccCombKill, row.icon);
        banner.AnchoredPosition = banner.AnchoredPosition with { X = BannerStartX };
        banner.TweenAnchoredX(BannerRestX, BannerInSeconds).Ease(Ease.OutBounce).Unscaled();

        var count = Flash(ccCombKillCount, row.numbericon);
        // The count starts wide and flat, then springs to its normal shape.
        count.LocalScale = new(3, 0, 1);
        count.TweenScale(1, BannerInSeconds).Ease(Ease.OutBounce).Unscaled();
    }

    static Rect Flash(Picture picture, string sprite)
    {
        (picture.Color, picture.Sprite) = (Color.White, ZuiAtlas.GetSprite(sprite));
        picture.SetNativeSize();
        picture.KillTweens();
        // The fade runs on the picture and the movement on its rect, so both have to be stopped.
        picture.Rect.KillTweens();
        picture.TweenAlpha(0, FadeSeconds).Linear().Delay(BannerStaySeconds).Unscaled();
        return picture.Rect;
    }
}
