/*
 * Runs one switch of the dashboard. The flag mIsOpened decides both the knob's place and the
 * background's colour, through DotX and BackgroundColor. It changes in two ways: the property
 * jumps to the new look in silence, and a tap slides there and raises onClick.
 */
namespace Kickstand.Game;

public sealed partial class SettingDashboard
{
    /// <summary>An on/off switch whose knob squashes as it slides across.</summary>
    public sealed class FunctionSwitch : Component
    {
        const float DotOffset = 40, SlideSeconds = 0.15f;

        // Go green: orange would read as an offer of a video.
        static readonly Color mOpenColor = Color.Bytes(120, 233, 101), mCloseColor = Color.Bytes(108, 120, 180);

        bool mIsOpened;

        /// <summary>Raised with the new state when the player toggles it.</summary>
        public event Action<bool>? onClick;

        /// <summary>Setting it shows the state at once, and raises nothing.</summary>
        public bool isOpened
        {
            get => mIsOpened;
            set
            {
                mIsOpened = value;
                mDot.Transform.LocalPosition = new(DotX, 0, 0);
                mSwitchBackground.Color = BackgroundColor;
            }
        }

        Picture mSwitchBackground => field ??= Node<Picture>("switchBg");
        Picture mDot => field ??= Node<Picture>("dot");
        float DotX => mIsOpened ? DotOffset : -DotOffset;
        Color BackgroundColor => mIsOpened ? mOpenColor : mCloseColor;

        protected override void OnCreate()
        {
            // The relay sits on the background picture, so that is what takes the touches, not the
            // knob alone.
            var relay = mSwitchBackground.Object.Add<ZuiEvent>();
            relay.onPointerDown += OnTouchSwitchBegin;
            relay.onPointerUp += OnTouchSwitchEnd;
            relay.onClick += OnClickSwitch;
        }

        void OnTouchSwitchBegin(PointerEvent _) => mDot.Color = Color.White with { A = 0.5f };

        void OnTouchSwitchEnd(PointerEvent _) => mDot.Color = Color.White;

        void OnClickSwitch(PointerEvent _)
        {
            // Flipped first, because Slide reads DotX and BackgroundColor as its end points.
            mIsOpened = !mIsOpened;
            Slide(mDot.Transform);
            // Listeners hear of it before the sound and the haptic, so these already run under a
            // setting that this very tap has changed.
            onClick?.Invoke(mIsOpened);
            SampleSound2D.PlayEffect(CustomButton.ClickSound);
            GameApplication.Instance.TapticImpact(TapticImpactType.Medium);
        }

        void Slide(Transform knob)
        {
            // Running tweens jump to their end first. Otherwise a quick second tap would start the
            // squash from a half-squashed scale and return to that.
            knob.CompleteTweens();
            mSwitchBackground.CompleteTweens();
            knob.TweenLocalX(DotX, SlideSeconds).Ease(Ease.InOutSine).Unscaled();
            // Two loops of 0.075 seconds, out and back, so the knob regains its shape just as the
            // 0.15 second slide ends.
            knob.TweenScale(new Vector3(1.5f, 0.5f, 1), SlideSeconds / 2).Ease(Ease.InOutSine).Loops(2, LoopKind.Yoyo).Unscaled();
            mSwitchBackground.TweenColor(BackgroundColor, TintSeconds).Linear().Unscaled();
        }
    }
}
