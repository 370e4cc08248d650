namespace Kickstand.Framework;

/// <summary>The base of every popup: "bg" darkens, "frame" drops in with a bounce, and chosen parts pop in one by one.</summary>
public class PopupPanel : Component
{
    const float OpenSeconds = 0.5f, PopSeconds = 0.3f;

    public event Action? onClose;

    /// <summary>A closed popup lives out its frame, in which a second tap must not resume the opener's flow again.</summary>
    protected bool IsClosed { get; private set; }

    /// <summary>The parts that pop in, in order.</summary>
    protected virtual Transform[]? popupTransforms => null;

    public void Close()
    {
        if (IsClosed) return;

        IsClosed = true;
        Object.Destroy();
        onClose?.Invoke();
    }

    protected override void OnCreate() => PlayOpening();

    protected void PlayOpening()
    {
        if (QzUtils.FindComponent<Picture>(Object, "bg") is { } background) Darken(background);
        if (Transform.FindChild("frame") is { } frame) DropIn(frame);
        foreach (var (index, part) in (popupTransforms ?? []).Index())
        {
            part.LocalScale = Vector3.Zero;
            part.TweenScale(1, PopSeconds).Ease(Ease.OutBack).Delay(index * PopSeconds).Unscaled();
        }
    }

    static void Darken(Picture background)
    {
        background.Color = new(0.04f, 0.04f, 0.08f, 0.3f);
        background.TweenAlpha(0.7f, OpenSeconds).Linear().Unscaled();
    }

    static void DropIn(Transform frame)
    {
        (frame.LocalPosition, frame.LocalEuler) = (new(0, 150, 0), new(30, 30, 0));
        frame.TweenLocalEuler(Vector3.Zero, OpenSeconds).Ease(Ease.OutBounce).Unscaled();
        frame.TweenLocalY(0, OpenSeconds).Ease(Ease.OutBounce).Unscaled();
    }
}
