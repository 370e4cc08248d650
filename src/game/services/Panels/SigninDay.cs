namespace Kickstand.Game;

/// <summary>One day's cell in the sign-in popup.</summary>
public sealed class SigninDay : Component
{
    const float CountHeight = 40;

    static readonly Color PlainInk = Color.Bytes(67, 77, 118);

    Picture ccBg => field ??= Node<Picture>("bg");
    Picture ccIcon => field ??= Node<Picture>("icon");
    Label ccTitle => field ??= Node<Label>("title");
    Label ccCount => field ??= Node<Label>("count");
    Transform ccGetted => field ??= Node("getted");

    /// <summary>Days count from 0. A cell past the end of the table has no reward, and hides.</summary>
    public void Show(SigninTemplate? reward, int day, int daysTaken)
    {
        Object.SetActive(reward != null);
        if (reward == null) return;

        var isNext = day == daysTaken;
        ccBg.Color = isNext ? RewardColors.Highlight : RewardColors.Plain;
        RewardColors.Paint(isNext, PlainInk, ccTitle, ccCount);
        ccGetted.Object.SetActive(day < daysTaken);
        ccTitle.Text = GameManager.GetText("@5002", day + 1);
        ccIcon.Sprite = ZuiAtlas.GetSprite(reward.icon);
        ccCount.Text = reward.amount > 0 ? $"x {GameManager.KM(reward.amount)}" : "";
        ccIcon.Rect.OffsetMin = new(0, reward.amount > 0 ? CountHeight : 0);
    }
}
