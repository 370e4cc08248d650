namespace Kickstand.Engine;

/// <summary>
/// The transform of an interface node: a rectangle hung between two anchors, which are fractions of its parent's
/// rectangle from the lower left. With both anchors at one point, <see cref="SizeDelta"/> is simply the size.
/// </summary>
public sealed class Rect : Transform
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 mAnchorMin = Middle, mAnchorMax = Middle, mPivot = Middle, mSizeDelta = new(100), mAnchoredPosition;
    float mDepth;

    internal Rect(SceneObject owner) : base(owner) { }

    public static Rect Create(string name, Transform? parent = null) =>
        (Rect)new SceneObject(name, parent, isRect: true).Transform;

    public Vector2 AnchorMin { get => mAnchorMin; set => Change(ref mAnchorMin, value); }
    public Vector2 AnchorMax { get => mAnchorMax; set => Change(ref mAnchorMax, value); }

    /// <summary>The point of the rectangle, as fractions, that it is placed by and turns around.</summary>
    public Vector2 Pivot { get => mPivot; set => Change(ref mPivot, value); }

    /// <summary>How much larger it is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get => mSizeDelta; set => Change(ref mSizeDelta, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get => mAnchoredPosition; set => Change(ref mAnchoredPosition, value); }

    public Vector2 Size
    {
        get => ParentArea.Size * (mAnchorMax - mAnchorMin) + mSizeDelta;
        set => SizeDelta += value - Size;
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Area Area
    {
        get
        {
            var size = Size;
            return new(-size * mPivot, size);
        }
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => mAnchoredPosition - mSizeDelta * mPivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => mAnchoredPosition + mSizeDelta * (Vector2.One - mPivot);
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + mAnchoredPosition, mDepth);
        set
        {
            AnchoredPosition = value.XY - AnchorPoint;
            Change(ref mDepth, value.Z);
        }
    }

    Area ParentArea => (Parent as Rect)?.Area ?? default;

    Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentArea;
            return parent.Min + parent.Size * (mAnchorMin + (mAnchorMax - mAnchorMin) * mPivot);
        }
    }

    void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (max - min) * mPivot;
    }
}
