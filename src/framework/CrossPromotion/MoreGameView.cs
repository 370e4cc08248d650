namespace Kickstand.Framework;

/// <summary>An advertisement on screen: a button with "Title", "Description" and "VideoPlayer" below it.</summary>
public sealed class MoreGameView : Component
{
    public static event Action<MoreGameGroup>? onDisplay, onClick;

    public static MoreGameView? sLastMoreGameView { get; private set; }

    Texture? mVideoRT;
    RawPicture? mScreen;

    /// <summary>Setting it starts the display, and counts it.</summary>
    public MoreGameGroup? moreGameGroup
    {
        get;
        set
        {
            field = value;
            if (value is { material: { } material }) Display(value, material);
        }
    }

    public void SetText(string nodeName, string text) => Transform.FindDescendant(nodeName)?.Get<Label>()?.Text = text;

    public void OnClick()
    {
        if (moreGameGroup is not { } group) return;

        if (WebCall.WebAddress(group.material?.url) is { } page) Host.Current.OpenUrl(page);
        onClick?.Invoke(group);
    }

    protected override void OnCreate()
    {
        sLastMoreGameView = this;
        Get<Button>()?.Clicked += OnClick;
    }

    protected override void OnDestroy()
    {
        sLastMoreGameView = null;
        if (moreGameGroup.IsAlive()) moreGameGroup.state = MoreGameState.Free;
        ReleaseVideo();
    }

    void Display(MoreGameGroup group, MoreGameMaterial material)
    {
        group.state = MoreGameState.Displaying;
        group.playTimes++;
        onDisplay?.Invoke(group);
        SetText("Description", material.description);
        SetText("Title", material.title);

        var screen = mScreen = Node<RawPicture>("VideoPlayer");
        mVideoRT = new((int)screen.Rect.Size.X, (int)screen.Rect.Size.Y);
        (screen.Color, screen.Texture) = (Color.White, mVideoRT);
        screen.Require<VideoPlayer>().Play(material.videoFilePath, mVideoRT, loops: true);
    }

    // The node may outlive the view, and its picture would keep the target, and the player would keep filling it.
    void ReleaseVideo()
    {
        if (mScreen.IsAlive())
        {
            mScreen.Get<VideoPlayer>()?.Stop();
            if (mScreen.Texture == mVideoRT) mScreen.Texture = null;
        }
        (mScreen, mVideoRT) = (null, null);
    }
}
