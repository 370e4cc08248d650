namespace Kickstand.Engine;

/// <summary>An object's placement, relative to its parent and in the world. World values are worked out on demand.</summary>
public partial class Transform : SceneElement
{
    Vector3 mLocalPosition, mLocalScale = Vector3.One;
    Quaternion mLocalRotation = Quaternion.Identity, mRotation;
    Matrix4x4 mMatrix;
    bool mIsStale = true;
    int mVersion;

    internal Transform(SceneObject owner) => Object = owner;

    public override SceneObject Object { get; }

    internal override bool IsDestroyed => Object.IsDestroyed;

    public virtual Vector3 LocalPosition
    {
        get => mLocalPosition;
        set => Change(ref mLocalPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => mLocalRotation;
        set => Change(ref mLocalRotation, Quaternion.Normalize(value));
    }

    public Vector3 LocalScale
    {
        get => mLocalScale;
        set => Change(ref mLocalScale, value);
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh.mRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales up the tree; exact unless an unevenly scaled parent has a turned child.</summary>
    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>Takes local points to the world.</summary>
    public ref readonly Matrix4x4 Matrix => ref Fresh.mMatrix;

    /// <summary>Changes whenever the world placement may have, so that others can cache what they derive from it.</summary>
    public int Version => Fresh.mVersion;

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public Vector3 DirectionToLocal(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    public void LookAt(Vector3 point) => Rotation = Quaternion.Facing(point - Position);

    private protected void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value)) return;

        stored = value;
        MarkStale();
    }

    // A stale node's descendants are always stale, so the walk can stop at one.
    void MarkStale()
    {
        if (mIsStale) return;

        mIsStale = true;
        foreach (var child in Children) child.MarkStale();
    }

    Transform Fresh => mIsStale ? Refresh() : this;

    Transform Refresh()
    {
        mMatrix = Matrix4x4.CreateScale(mLocalScale) * Matrix4x4.CreateFromQuaternion(mLocalRotation);
        mMatrix.Translation = LocalPosition;
        mRotation = mLocalRotation;
        if (Parent != null)
        {
            mMatrix *= Parent.Matrix;
            mRotation = Parent.mRotation * mLocalRotation;
        }
        mIsStale = false;
        mVersion++;
        return this;
    }
}
