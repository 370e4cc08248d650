/*
 * Shows what a hit did: a number floats up from the point struck, and for a rival a box slides in
 * with its name and a health bar that drains. ShowAttackAI does both, while the durability and
 * blood methods only float a number. FloatNumber makes the numbers and passes them through one
 * NumberSpacing, so that those on screen together keep apart.
 */
namespace Kickstand.Game;

// Floating numbers, and the box that shows the health of the rival just hit.
public sealed partial class GameSceneLevelInfo
{
    const float FadeSeconds = 0.15f, FloatSeconds = 1, FloatHeight = 20;
    const float BoxSlide = 200, BoxSlideSeconds = 0.3f, BoxStaySeconds = 2, DrainSeconds = 0.6f;
    const int DeathBlinks = 7;

    bool mAIInfoIsShow;
    readonly NumberSpacing mNumberSpacing = new();

    CanvasGroup ccAiInfoBox => field ??= Node<CanvasGroup>("aiInfoBox");
    Picture ccAiHp => field ??= Node<Picture>("aiHp");

    public void ShowAttackAI(MotorcycleAI ai)
    {
        // The damage shown is the host's weapon attack, so without a host, or with an attack of
        // zero, neither number nor box appears.
        if (host?.player.weaponAttribute.ATK is not (> 0 and var damage)) return;

        // The fade waits 0.85 seconds and takes 0.15, so it ends just as the number is destroyed.
        FloatNumber("aiFlyNumber", $"{damage}", ai.player.spinePoint.Position + Vector3.Up)
            .TweenAlpha(0, FadeSeconds).Linear().Delay(FloatSeconds - FadeSeconds).Unscaled();

        Node<Label>("aiName").Text = ai.aiTemplate.name?.text ?? "";
        float maxHP = ai.attribute.maxHP;
        ccAiHp.KillTweens();
        // HP is taken as already reduced, so the damage is added back for the start: 30 left of
        // 100 after a blow of 20 drains from 0.5 to 0.3.
        ccAiHp.FillAmount = (ai.HP + damage) / maxHP;
        ccAiHp.TweenFill(ai.HP / maxHP, DrainSeconds).Ease(Ease.OutBounce);
        ShowRiderBox(isDead: ai.HP <= 0);
    }

    public void showDuraFlyNum(Motorcycle host, string symbol, int num, Color color)
    {
        if (host.IsAlive() && host.player.weaponAttribute.ATK > 0)
            FloatNumber("weaponDuraFlyNumber", $"{symbol}{num}", host.player.attackRefPoint.Position).Color = color;
    }

    public void showBloodReduce(Motorcycle sender, int num)
    {
        if (host is { HP: > 0 }) FloatNumber("bloodReduce", $"-{num}", sender.player.attackRefPoint.Position);
    }

    void ShowRiderBox(bool isDead)
    {
        // The slide plays only when the box comes in; a hit while it is up just renews its stay.
        if (!mAIInfoIsShow)
        {
            var box = (Rect)ccAiInfoBox.Transform;
            box.Shifted(BoxSlide, 0).TweenAnchoredX(0, BoxSlideSeconds).Ease(Ease.OutBack);
            mAIInfoIsShow = true;
        }

        Node<Picture>("aiDeathLine").Alpha = isDead ? 1 : 0;
        ccAiInfoBox.KillTweens();
        ccAiInfoBox.TweenAlpha(1, FadeSeconds);
        var fade = ccAiInfoBox.TweenAlpha(0, FadeSeconds).OnComplete(() => mAIInfoIsShow = false);
        // The count must be odd: each loop reverses the fade, so the seventh ends at zero, where
        // an even count would leave the box visible. The delay lets the bar drain first.
        if (isDead) fade.Loops(DeathBlinks, LoopKind.Yoyo).Linear().Delay(DrainSeconds);
        else fade.Delay(BoxStaySeconds);
    }

    // It goes beside the HUD, not in it, so that it stays when the HUD hides.
    Label FloatNumber(string template, string text, Vector3 worldPoint)
    {
        var number = QzUtils.Instantiate(Folder + template, Transform.Parent)!;
        var label = number.GetInChildren<Label>()!;
        label.Text = text;
        number.Transform.PlaceOver(worldPoint);
        // Spacing measures the number where it stands, so it must follow the text and the placing.
        mNumberSpacing.Place(number.Transform);
        number.Transform.TweenLocalY(FloatHeight, FloatSeconds).Relative().Linear().Unscaled().OnComplete(() => number.Destroy());
        return label;
    }
}
