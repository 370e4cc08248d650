using Kickstand.Framework;
using Kickstand.Game;

namespace Kickstand.Playtest;

/// <summary>Answers popups as a player who never watches a video: takes what is free, and declines the rest.</summary>
public sealed class Menus(Session game)
{
    const float GlanceSeconds = 0.25f, PatienceSeconds = 60;

    /// <summary>The popup in front, if there is one.</summary>
    public PopupPanel? Popup => game.All<PopupPanel>().LastOrDefault();

    /// <summary>Answers until the screen is clear and still, at the home page or back on the road.</summary>
    public void Clear() => AnswerUntil(() => Popup == null && !LoadingScene.Loading && game.Find<MotorcycleHost>() != null);

    public void AnswerUntil(Func<bool> condition)
    {
        for (var deadline = Clock.RealTime + PatienceSeconds; !condition(); game.Run(GlanceSeconds))
        {
            if (Clock.RealTime > deadline)
                throw new TimeoutException($"No way on from {Popup?.GetType().Name ?? Scenes.ActiveName}.");
            if (Popup is { } popup) TapFirst(Answers(popup).Select(button => $"{popup.Object.Name}/{button}"));
        }
    }

    void TapFirst(IEnumerable<string> buttons)
    {
        if (buttons.FirstOrDefault(game.CanTap) is { } button) game.Tap(button);
    }

    string[] Answers(PopupPanel popup) => popup switch
    {
        GameSceneContinuePanel => game.IsShowing("continue/adsIcon") ? ["nothanks"] : ["continue"],
        SigninPanel => ["get", "close"],
        TrialPanel { state: TrialPanel.State.repair } when !game.IsShowing("TrialPanel/running") => ["repair", "close"],
        TrialPanel => ["trial", "close"],
        RatePanel => ["unlike"],
        PausePanel => ["continue"],
        _ => ["close", "nothanks"],
    };
}
