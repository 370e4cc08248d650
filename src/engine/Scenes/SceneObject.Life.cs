namespace Kickstand.Engine;

public sealed partial class SceneObject
{
    bool mIsDying, mIsDestroyed;

    /// <summary>The object's own switch, whatever its parents' are.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>True when the object and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    internal bool IsUnderConstruction { get; set; }

    internal override bool IsDestroyed => mIsDestroyed;

    public void SetActive(bool isActive)
    {
        IsActiveSelf = isActive;
        RefreshActive();
    }

    /// <summary>Destroys the object at the end of the frame, or after a delay in scaled time. It is usable until then.</summary>
    public void Destroy(float delay = 0) => Destruction.Schedule(this, delay);

    public void DestroyNow()
    {
        if (mIsDying) return;

        mIsDying = true;
        RefreshActive();
        foreach (var component in Components) component.End();
        foreach (var child in Transform.Children) child.Object.DestroyNow();
        Transform.Detach();
        mIsDestroyed = true;
    }

    internal void RefreshActive()
    {
        if (IsActive == ShouldBeActive) return;

        MarkActive();
        RefreshComponents();
    }

    bool ShouldBeActive => IsActiveSelf && !mIsDying && !IsUnderConstruction && (Transform.Parent?.Object.IsActive ?? true);

    internal void MarkActive()
    {
        IsActive = ShouldBeActive;
        foreach (var child in Transform.Children) child.Object.MarkActive();
    }

    // Children first, so that a controller's creation step finds its parts ready.
    internal void RefreshComponents()
    {
        foreach (var child in Transform.Children) child.Object.RefreshComponents();
        foreach (var component in Components)
        {
            if (IsActive) component.Wake();
            else component.Sleep();
        }
    }
}
