using Kickstand.UILib;

namespace Kickstand.Content;

/// <summary>The panel manager's canvas, and the plate on which it floats what the platform has to say.</summary>
static class AlertPanels
{
    const string TipPath = "UI/Prefabs/alertTip";
    const float WidestText = 576;
    static readonly Vector2 Padding = new(72, 32);

    public static void Register() => Templates.AddPanel(TipPath, BuildTip);

    public static void AddManager()
    {
        var canvas = Canvas.Create(nameof(UIManager), Pages.ToastOrder);
        canvas.With(new UIManager
        {
            UIRoot = canvas.Add("UIRoot").Stretch(),
            AlertTipPanel = canvas.Add("AlertTipPanel").Stretch().Object,
            AlertTip = TipPath,
        });
    }

    static void BuildTip(Rect root)
    {
        root.WithPlate(Texts.Contour with { A = 0.94f }, radius: 32);
        var label = root.Outlined("Text", 32, WidestText).Require<Label>();
        label.Wraps = true;
        root.With(new UIAlertItem { tipLabel = label }).With(new Hug(label));
    }

    /// <summary>Fits the plate round its text, which is known by the first frame.</summary>
    sealed class Hug(Label label) : Component
    {
        protected override void OnStart()
        {
            var text = new Vector2(Math.Min(label.PreferredWidth, WidestText), label.PreferredHeight);
            ((Rect)label.Transform).Size = new(WidestText, text.Y + 1);
            ((Rect)Transform).Size = text + Padding;
        }
    }
}
