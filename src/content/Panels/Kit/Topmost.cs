namespace Kickstand.Content;

/// <summary>Moves a node in front of its siblings once its template is whole.</summary>
public sealed class Topmost : Component
{
    protected override void OnCreate() => Transform.SiblingIndex = int.MaxValue;
}
