namespace Kickstand.UILib;

/// <summary>Has its parent's list laid out again whenever this entry is shown or hidden.</summary>
public sealed class UISortItem : Component
{
    AutoSort? sort;

    protected override void OnCreate() => sort = Transform.Parent?.Get<AutoSort>();

    protected override void OnEnable() => sort?.Sort();

    protected override void OnDisable() => sort?.Sort();
}
