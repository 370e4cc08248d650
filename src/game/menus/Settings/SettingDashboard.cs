/*
 * Shows the current vibration, music, sound and steering settings and writes the player's changes
 * back to them. Each switch reports through onClick to a static handler, which stores the new
 * state at once. The slider moves its knob on touch and drag but stores the factor only on
 * release. Settings are read once, in OnCreate, so a change made elsewhere does not move the
 * controls.
 */
namespace Kickstand.Game;

/// <summary>The three switches and the steering slider that the settings and pause popups share.</summary>
public sealed partial class SettingDashboard : Component
{
    public const string TemplatePath = "UI/Prefabs/SettingDashboard";

    /// <summary>How far the slider's knob goes from the middle, and how close to the middle it snaps there.</summary>
    const float Reach = 210, DeadBand = 16;

    /// <summary>
    /// The nested FunctionSwitch uses this too, for its background.
    /// </summary>
    const float TintSeconds = 0.3f;

    static readonly Color IdleBar = new(0.5f, 0.5f, 0.5f), HeldBar = new(0.65f, 0.65f, 0.65f);

    Picture ccSensitivity => field ??= Node<Picture>("sensitivity");
    Transform ccSensitivityDot => field ??= Node("sensitivityDot");

    public static SettingDashboard Create(Transform parent) => QzUtils.Instantiate<SettingDashboard>(TemplatePath, parent);

    protected override void OnCreate()
    {
        GameManager.FillTexts(this);
        AddSwitch("vibrationNode", GameApplication.Instance.IsTapticImpactOpened, OnClickVibrationSwitch);
        // Sound2D keeps mute flags, so on and off are inverted here and in the handlers.
        AddSwitch("musicNode", !Sound2D.IsBackgroundMute, OnClickMusicSwitch);
        AddSwitch("soundNode", !Sound2D.IsSoundEffectMute, OnClickSoundSwitch);

        ccSensitivity.Color = IdleBar;
        // Maps a factor of 0 to 1 onto -210 to 210, so 0.5 is the middle and 0.75 lies at 105. The
        // release handler does the reverse.
        ccSensitivityDot.LocalPosition = new(float.Lerp(-Reach, Reach, GameManager.sensitivityFactor), 0, 0);
        var relay = ccSensitivity.Object.Add<ZuiEvent>();
        relay.onPointerDown += OnTouchSensitivityBegin;
        relay.onPointerUp += OnTouchSensitivityEnd;
        relay.onDrag += OnDragSensitivity;
    }

    static void OnClickSoundSwitch(bool isOpened) => Sound2D.IsSoundEffectMute = !isOpened;

    static void OnClickMusicSwitch(bool isOpened) => Sound2D.IsBackgroundMute = !isOpened;

    static void OnClickVibrationSwitch(bool isOpened) => GameApplication.Instance.IsTapticImpactOpened = isOpened;

    void AddSwitch(string node, bool isOpened, Action<bool> onClick)
    {
        var control = Node(node).Object.Add<FunctionSwitch>();
        control.onClick += onClick;
        control.isOpened = isOpened;
    }

    void OnTouchSensitivityBegin(PointerEvent pointer)
    {
        TintBar(HeldBar);
        // Moves the knob on the touch itself, so a tap without a drag also sets the slider.
        OnDragSensitivity(pointer);
    }

    void OnDragSensitivity(PointerEvent pointer)
    {
        var x = Math.Clamp(ccSensitivity.Rect.ScreenToLocal(pointer.Position).X, -Reach, Reach);
        // Within the dead band the knob snaps to the middle: 15 becomes 0, while 16 stays 16.
        ccSensitivityDot.LocalPosition = new(Math.Abs(x) < DeadBand ? 0 : x, 0, 0);
    }

    void OnTouchSensitivityEnd(PointerEvent pointer)
    {
        TintBar(IdleBar);
        // Brings the knob to the point of release before its position is read below.
        OnDragSensitivity(pointer);
        // Turns the position back into a factor: -210 gives 0, 105 gives 0.75, and the snapped
        // middle gives exactly 0.5.
        GameManager.sensitivityFactor = (ccSensitivityDot.LocalPosition.X / Reach + 1) / 2;
    }

    void TintBar(Color color)
    {
        // A short touch releases before the first tint has ended, and two running tints would
        // fight over the colour.
        ccSensitivity.KillTweens();
        ccSensitivity.TweenColor(color, TintSeconds).Linear().Unscaled();
    }
}
