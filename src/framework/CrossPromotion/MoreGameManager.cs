namespace Kickstand.Framework;

/// <summary>
/// Shows video advertisements for other apps in named slots, called sites. It knows no sites, and so stays idle, until
/// <see cref="Launch"/> has been run.
/// </summary>
public sealed partial class MoreGameManager : Component
{
    public const string DefaultTemplate = "Prefabs/MoreGameTemplate";

    const string UserIdKey = "mg_UserId", FirstGameKey = "mg_firstGame";

    static MoreGameManager? _Instance;

    readonly OrderedDictionary<string, MoreGameGroup> mGroups = [];
    string mChannel = "", mApiKey = "", mUserId = "";
    bool mHasSetup;

    public static MoreGameManager Instance =>
        _Instance.IsAlive() ? _Instance : new SceneObject("__moregamemanager__").Add<MoreGameManager>();

    /// <summary>The folder of the videos, with a closing slash.</summary>
    public static string moreGamePath =>
        Directory.CreateDirectory(Path.Combine(Host.Current.DataFolder, "MoreGame")).FullName + "/";

    /// <summary>True until a launch request has succeeded.</summary>
    public static bool firstGame
    {
        get => Preferences.GetInt(FirstGameKey) == 0;
        set
        {
            Preferences.SetInt(FirstGameKey, value ? 0 : 1);
            Preferences.Save();
        }
    }

    /// <summary>Only the first call counts.</summary>
    public void Setup(string apiKey, string channel)
    {
        if (!mHasSetup) (mApiKey, mChannel, mHasSetup) = (apiKey, channel, true);
    }

    public bool IsReady(string site = "") => GetValidMoreGame(site) != null;

    /// <summary>The site's group if its video is ready. An empty name takes the first site that is.</summary>
    public MoreGameGroup? GetValidMoreGame(string site) =>
        mGroups.FirstOrDefault(entry => (site == "" || entry.Key == site) && entry.Value.state == MoreGameState.Completed).Value;

    public MoreGameView? Show(Transform? parent) => ShowWithSite("", parent);

    public MoreGameView? Show(string templatePath, Transform? parent) => ShowWithSite("", templatePath, parent);

    public MoreGameView? ShowWithSite(string site, Transform? parent) => ShowWithSite(site, DefaultTemplate, parent);

    /// <summary>Null, with nothing made, while a view is on screen or the site isn't ready.</summary>
    public MoreGameView? ShowWithSite(string site, string templatePath, Transform? parent) =>
        CanShow(site) && QzUtils.Instantiate(templatePath, parent) is { } root ? ShowInNode(site, root) : null;

    public MoreGameView? ShowInNode(SceneObject rootNode) => ShowInNode("", rootNode);

    public MoreGameView? ShowInNode(string site, SceneObject rootNode)
    {
        if (!CanShow(site)) return null;

        var view = rootNode.Add<MoreGameView>();
        view.moreGameGroup = GetValidMoreGame(site);
        return view;
    }

    public void Hide() => MoreGameView.sLastMoreGameView?.Object.DestroyNow();

    protected override void OnCreate()
    {
        _Instance = this;
        Object.KeepAcrossScenes();
        mUserId = Preferences.GetString(UserIdKey) is { Length: > 0 } known ? known : CreateUserId();
        MoreGameView.onClick += OnTrackClick;
        MoreGameView.onDisplay += OnTrackDisplay;
    }

    protected override void OnDestroy()
    {
        MoreGameView.onClick -= OnTrackClick;
        MoreGameView.onDisplay -= OnTrackDisplay;
    }

    static string CreateUserId()
    {
        var id = $"{Host.Current.Time.GetUtcNow().UtcTicks / TimeSpan.TicksPerMillisecond}-{Dice.Range(0, int.MaxValue)}";
        Preferences.SetString(UserIdKey, id);
        Preferences.Save();
        return id;
    }

    bool CanShow(string site) => MoreGameView.sLastMoreGameView == null && IsReady(site);
}
