/*
 * Registers the shared sprite atlas, the loading scene and the panels for waiting, wallet and
 * toasts. Register only hands over builders under their names or paths, and each builder fills the
 * root or canvas it works on. The sorting orders in Pages decide what covers what.
 */
namespace Kickstand.Content;

/// <summary>The parts of the interface that belong to no one screen.</summary>
static class CommonPanels
{
    public static void Register()
    {
        Resources.Add("UI/game", () => new SpriteAtlas(Sprites.Get));
        Scenes.Add(LoadingScene.DefaultName, BuildCover);
        Templates.AddPanel(WaittingDialog.TemplatePath, BuildWaiting);
        Templates.AddPanel(TokenBox.TemplatePath, BuildWallet);
        Templates.AddPanel(Tips.TemplatePath, BuildToast);
    }

    static void BuildCover()
    {
        var canvas = Canvas.Create(LoadingScene.DefaultName, Pages.CoverOrder);
        // Starts fully transparent, though it already blocks input, and its picture goes to
        // LoadingSceneFade.
        var cover = canvas.Layer("cover").WithPicture(null, Texts.Contour with { A = 0 }).Blocking();
        canvas.With(new LoadingSceneFade(cover.Require<Picture>()));
    }

    static void BuildWaiting(Rect root)
    {
        root.Dimmed().WithCanvas(Pages.WaitingOrder).WithGroup();
        root.Icon("spinner", "wheel", 144).With(new Spin(-360));
    }

    static void BuildWallet(Rect root)
    {
        root.Sized(400, 64).Top(36).Right(Pages.Margin).WithGroup();
        Counter(root, "coin").Left(16);
        Counter(root, "gem").Right();
    }

    /// <summary>
    /// Names its nodes after the currency, as in coinPlate, coinIcon and coinCount.
    /// </summary>
    static Rect Counter(Rect wallet, string currency)
    {
        var pill = wallet.Plate(currency + "Plate", 172, 56, Plates.Glass, radius: 28);
        // The icon hangs 20 over the plate's left edge and so ends at 48; the number starts at 52,
        // clear of it.
        pill.Icon(currency + "Icon", currency, 68).Left(-20);
        pill.Outlined(currency + "Count", 32).StretchX(52, 16).Saying("0");
        return pill;
    }

    static void BuildToast(Rect root)
    {
        root.Pivoted(0.5f, 0.84f).WithPlate(Texts.Contour, radius: 32).WithGroup().WithCanvas(Pages.ToastOrder);
        root.Outlined("Text", 32).StretchX(24, 24);
    }
}
