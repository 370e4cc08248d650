/*
 * Reads the state of a running session for the monkey. Watch has to run after each frame, as it
 * finds the motorcycle and notes when it last made headway; SecondsOffTheRoad and IsRoadClear rest
 * on what it found. Screen, BrokenRule and Controls look at the live components afresh on each
 * call. The names they return serve as keys in the report, and the monkey chooses its taps by
 * them.
 */
using Kickstand.Framework;
using Kickstand.Game;
using Kickstand.LocalSdk;

namespace Kickstand.Playtest;

/// <summary>Something to tap, named after its panel and itself.</summary>
readonly record struct Control(string Name, Vector2 Point);

/// <summary>The monkey's eyes: what is on screen, whether the race moves, and whether all that makes sense.</summary>
sealed class Lookout(Session game)
{
    const string Road = "FullScreenEvent";
    const float Headway = 5;

    MotorcycleHost? mHost;
    float mLastZ, mLastHeadwayTime, mNextSearch;

    /// <summary>
    /// Before the first headway this counts from the clock's zero.
    /// </summary>
    public float SecondsOffTheRoad => Clock.RealTime - mLastHeadwayTime;

    /// <summary>A press in the middle of the screen would reach the motorcycle.</summary>
    public bool IsRoadClear => mHost.IsAlive() && HitTest.At(Engine.Screen.Size / 2)?.Object.Name == Road;

    public bool IsAtHome => game.IsShowing("HomePage");

    /// <summary>
    /// The last matching component decides, unless a scene is loading. The arms after the general
    /// panel arm are reached only when no such component exists, so their order ranks the plain
    /// screens.
    /// </summary>
    public string Screen => game.All<Component>().LastOrDefault(part => part is Card or PopupPanel or CheatingBox) switch
    {
        _ when LoadingScene.Loading => LoadingScene.DefaultName,
        TrialPanel offer => $"{offer.GetType().Name} ({offer.state})",
        TipCard card => card.IsRewarded ? "video" : "interstitial",
        { } panel => panel.GetType().Name,
        _ when Scenes.ActiveName != GameScene.Name => Scenes.ActiveName,
        _ when IsAtHome => "home page",
        _ when game.Find<DragToControlPanel>() != null => "waiting for a touch",
        _ when game.Find<GameSceneGunsight>()?.target != null => "bullet time",
        _ => $"{ThemeManager.Instance.currentLevel.type} level",
    };

    /// <summary>
    /// Only the first broken rule is told; null means that all of them hold.
    /// </summary>
    public string? BrokenRule =>
        game.Find<PausePanel>() != null && Clock.TimeScale > 0 ? "the world runs under the pause popup"
        : game.All<MotorcycleHost>().Count() > 1 ? "the player has two motorcycles"
        : game.All<PopupPanel>().CountBy(popup => popup.GetType()).Any(kind => kind.Value > 1) ? "a popup is open twice"
        : game.All<RunEndPanel>().Count() > 1 ? "the run has ended twice"
        : game.All<TipCard>().Count() > 1 ? "two ads show at once"
        : null;

    /// <summary>Call after every frame.</summary>
    public void Watch()
    {
        // A missing motorcycle is looked for at most every 0.2 seconds.
        if (!mHost.IsAlive() && Clock.RealTime > mNextSearch)
        {
            (mHost, mNextSearch) = (game.Find<MotorcycleHost>(), Clock.RealTime + 0.2f);
            // Starting from the new motorcycle's own position keeps a respawn from passing for
            // headway, or from having to regain the old distance.
            mLastZ = mHost?.Transform.Position.Z ?? 0;
        }
        // The mark stays until it is beaten by more than Headway, so slow riding adds up: from 10,
        // the clock is reset beyond 15.
        if (mHost.IsAlive() && mHost.Transform.Position.Z > mLastZ + Headway)
            (mLastZ, mLastHeadwayTime) = (mHost.Transform.Position.Z, Clock.RealTime);
    }

    /// <summary>Everything that a finger can reach now, visible or not, but for the road.</summary>
    public IEnumerable<Control> Controls() =>
        from handler in game.All<IPointerHandler>().OfType<Component>()
        let node = handler.Transform as Rect
        where node != null && node.Object.Name != Road && HitTest.At(node.ScreenArea.Center)?.IsWithin(node) == true
        select new Control($"{OwnerOf(node)}/{node.Object.Name}", node.ScreenArea.Center);

    /// <summary>
    /// A popup is preferred to a card, and the scene stands in when there is neither.
    /// </summary>
    static string OwnerOf(Rect node) =>
        ((Component?)node.GetInParents<PopupPanel>() ?? node.GetInParents<Card>())?.GetType().Name ?? Scenes.ActiveName;
}
