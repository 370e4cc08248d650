namespace Kickstand.Engine;

/// <summary>Poses the bones below its object, in scaled time, by one state at a time. It begins in the first state.</summary>
public sealed partial class Animator(Rig rig, params AnimatorState[] states) : Component
{
    static readonly Roster<Animator> sEnabled = new();

    readonly BonePose[] mPose = new BonePose[rig.Bones.Count], mFadeFrom = new BonePose[rig.Bones.Count];
    Bone[] mBones = [];
    float mTime, mFadeSeconds, mUnposedSeconds;
    int mUnposedFrames;

    readonly record struct Bone(Transform Node, Vector3 Position, Quaternion Rotation, Vector3 Scale);

    /// <summary>The state that plays, or that is being faded to.</summary>
    public AnimatorState State { get; private set; } = states[0];

    public bool IsInTransition => mTime < mFadeSeconds;

    /// <summary>Whether a clip's <see cref="Clip.RootVelocity"/> moves this object.</summary>
    public bool AppliesRootMotion { get; set; }

    /// <summary>
    /// Frames between two posings. A figure far from the camera is posed less often, which nobody sees; its states and
    /// their exits keep time on every frame all the same.
    /// </summary>
    public int FramesPerPose { get; set; } = 1;

    /// <summary>Cuts to a state, some seconds into it.</summary>
    public void Play(string state, float from = 0) => (State, mTime, mFadeSeconds) = (StateNamed(state), from, 0);

    /// <summary>Starts a state and blends to it from the pose of this moment, so a fade may interrupt another.</summary>
    public void CrossFade(string state, float seconds)
    {
        mPose.CopyTo(mFadeFrom, 0);
        (State, mTime, mFadeSeconds) = (StateNamed(state), 0, seconds);
    }

    internal static void AdvanceAll()
    {
        foreach (var animator in sEnabled)
            if (animator.IsRunning) EngineLog.Guard(static animator => animator.Advance(Clock.Delta), animator);
    }

    protected override void OnCreate()
    {
        mBones =
            [.. rig.Bones.Select(Node).Select(node => new Bone(node, node.LocalPosition, node.LocalRotation, node.LocalScale))];
        TakeDueExit();
        Pose();
    }

    protected override void OnEnable() => sEnabled.Add(this);

    protected override void OnDisable() => sEnabled.Remove(this);

    AnimatorState StateNamed(string name)
    {
        foreach (var state in states)
            if (state.Name == name) return state;
        throw new ArgumentException($"\"{Object.Name}\" has no animation state \"{name}\".");
    }

    void Advance(float seconds)
    {
        TakeDueExit();
        mTime += seconds;
        mUnposedSeconds += seconds;
        if (++mUnposedFrames >= FramesPerPose || AppliesRootMotion) Pose();
    }

    /// <summary>Sets the bones for the present moment, and moves the object by the seconds since the last pose.</summary>
    void Pose()
    {
        var seconds = mUnposedSeconds;
        (mUnposedSeconds, mUnposedFrames) = (0, 0);
        var velocity = Sample();
        if (AppliesRootMotion) Transform.Position += Transform.Rotation * velocity * seconds;

        for (var n = 0; n < mBones.Length; n++)
        {
            var (bone, pose) = (mBones[n], mPose[n]);
            bone.Node.LocalPosition = bone.Position + pose.Offset;
            bone.Node.LocalRotation = bone.Rotation * Quaternion.Euler(pose.Angles);
            bone.Node.LocalScale = bone.Scale * (Vector3.One + pose.Growth);
        }
        SolveIk(seconds);
    }

    void TakeDueExit()
    {
        foreach (var exit in State.Exits)
        {
            if (!exit.IsDue(this, mTime)) continue;

            CrossFade(exit.To, exit.Fade);
            return;
        }
    }

    Vector3 Sample()
    {
        var share = IsInTransition ? Ease.OutSine.At(mTime / mFadeSeconds) : 1;
        Array.Clear(mPose);
        var velocity = State.Motion.AddTo(mPose, mTime, share, this);
        if (State.IsMirrored(this))
        {
            rig.Mirror(mPose);
            velocity.X = -velocity.X;
        }
        for (var n = 0; share < 1 && n < mPose.Length; n++) mPose[n] += mFadeFrom[n] * (1 - share);
        return velocity;
    }
}
