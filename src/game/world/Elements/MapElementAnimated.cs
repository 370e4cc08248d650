/*
 * Holds scenery back until its moment, then activates its first child and plays the path animation
 * under it. Serialize places the node and sets whether the child shows beforehand; Enter then
 * launches at once, starts a repeating test, or does nothing, as launchMode says.
 */
using System.Text.Json.Nodes;

namespace Kickstand.Game;

/// <summary>Scenery that moves: its first child appears and sets off along its path.</summary>
public sealed class MapElementAnimated : MapElement
{
    public enum LaunchMode { immediate, offscreen, none }

    const float LaunchTestSeconds = 1;

    public LaunchMode launchMode = LaunchMode.offscreen;
    public bool initialVisible;

    public override MapElementType type => MapElementType.Animated;
    public override string resPathPrefix => Folder + "Animated/";
    /// <summary>
    /// Keeps the map from destroying the element after entry, however far the host rides past.
    /// </summary>
    public override float refz => NeverPassed;

    SceneObject RootNode =>
        Transform.Children.FirstOrDefault()?.Object ?? throw new InvalidOperationException($"\"{Object.Name}\" has no child.");

    public override void Serialize(JsonObject record)
    {
        Transform.LocalPosition = record.Vector("p");
        Transform.LocalEuler = record.Vector("r");
        RootNode.SetActive(initialVisible);
    }

    public override JsonObject ToJson() =>
        NewRecord().WithVector("p", Transform.LocalPosition).WithVector("r", Transform.LocalEuler);

    public override void Enter()
    {
        base.Enter();
        if (launchMode == LaunchMode.immediate) Launch();
        else if (launchMode == LaunchMode.offscreen)
            CallRepeating(nameof(OnLaunchTest), LaunchTestSeconds, LaunchTestSeconds, OnLaunchTest);
    }

    void OnLaunchTest()
    {
        // Launches only once the camera's depth is beyond this node's, tested once a second from
        // entry on.
        if (Camera.Main is not { } camera || camera.Transform.Position.Z <= Transform.Position.Z) return;

        CancelCall(nameof(OnLaunchTest));
        Launch();
    }

    void Launch()
    {
        RootNode.SetActive(true);
        RootNode.GetInChildren<PathAnimation>()?.Play();
    }
}
