namespace Kickstand.Game;

/// <summary>A popup at the end of a run that makes an offer, and lets the player decline it only after a moment.</summary>
public abstract class RunEndPanel : PopupPanel
{
    protected const float LongestDeclineDelay = 2;

    const float GrowSeconds = 0.3f;

    protected CustomButton ccNothanks => field ??= Node<CustomButton>("nothanks");

    protected abstract CustomButton AcceptButton { get; }

    protected virtual float DeclineDelay => LongestDeclineDelay;

    protected override Transform[] popupTransforms => [Node("part1"), AcceptButton.Transform];

    /// <summary>False once an answer is under way, so that the offer takes only one.</summary>
    protected bool IsOpen
    {
        get => AcceptButton.Enabled;
        set => AcceptButton.Enabled = ccNothanks.Enabled = value;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameManager.FillTexts(this);
        SetText("nothanks", GameManager.GetText("@12005"));
        GrowIn(ccNothanks.Transform, DeclineDelay);
    }

    protected static void GrowIn(Transform node, float delay)
    {
        node.LocalScale = Vector3.Zero;
        node.TweenScale(1, GrowSeconds).Ease(Ease.OutBack).Delay(delay).Unscaled();
    }

    protected void SetText(string node, string text) => Node<Label>(node).Text = text;
}
