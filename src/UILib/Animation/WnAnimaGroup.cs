/*
 * Forwards each start, stop and reset to the members, which do the animating, while its own step
 * does nothing. OnCreate subscribes to the members' callbacks, and each callback leads to
 * OnMemberChanged, which counts the members by status, derives the group's status and raises
 * onGroupEvent. Members must be in the list before creation, since later ones are not followed.
 */
namespace Kickstand.UILib;

/// <summary>Starts and stops several animations together. Its status follows theirs, but only while someone listens.</summary>
public sealed class WnAnimaGroup : WnAnimation
{
    public delegate void OnAnimaGroupEvent(WnAnimaGroup target, bool intentToShow, int intros, int outros, int show, int hide);

    public List<WnAnimation> animations = [];

    /// <summary>Takes the members' own triggers away, so that only the group starts them.</summary>
    public bool startBaseOnGroup;

    bool intentToShow;

    public event OnAnimaGroupEvent? onGroupEvent;

    public override AnimaType getAnimaType() => AnimaType.POSITION;

    public override void startIntro(bool force)
    {
        base.startIntro(false);
        // Set before the members start, because their callbacks pass it on to the listener at
        // once.
        intentToShow = true;
        foreach (var member in animations) member.startIntro(force);
    }

    public override void startOutro()
    {
        base.startOutro();
        intentToShow = false;
        foreach (var member in animations) member.startOutro();
    }

    public override void stop()
    {
        base.stop();
        foreach (var member in animations) member.stop();
    }

    public override void reset()
    {
        base.reset();
        foreach (var member in animations) member.reset();
    }

    /// <summary>Stops following the members.</summary>
    public void Destroy()
    {
        foreach (var member in animations) member.callback -= OnMemberChanged;
    }

    protected override void OnCreate()
    {
        foreach (var member in animations)
        {
            member.callback += OnMemberChanged;
            if (startBaseOnGroup) (member.startOnEnable, member.startOnDisable, member.disableAfterOutro) = (false, false, true);
        }
    }

    protected override void onUpdate(float deltaTime) { }

    void OnMemberChanged(WnAnimation member, bool intro, bool finish)
    {
        if (onGroupEvent == null) return;

        // A member raises its start callback before its status changes, so these counts still hold
        // its earlier status.
        var (intros, outros, show) = (Count(AnimaStatus.INTRO), Count(AnimaStatus.OUTRO), Count(AnimaStatus.SHOW));
        // A running member outweighs those at rest: one in OUTRO and two in SHOW give OUTRO.
        mStatus = intros > 0 ? AnimaStatus.INTRO
            : outros > 0 ? AnimaStatus.OUTRO
            : show > 0 ? AnimaStatus.SHOW
            : AnimaStatus.HIDE;
        onGroupEvent(this, intentToShow, intros, outros, show, Count(AnimaStatus.HIDE));
    }

    int Count(AnimaStatus status)
    {
        var count = 0;
        foreach (var member in animations)
            if (member.mStatus == status) count++;
        return count;
    }
}
