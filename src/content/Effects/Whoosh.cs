using Kickstand.Framework;

namespace Kickstand.Content;

/// <summary>The sound of a swing, after its wind-up. Fights far down the road stay silent.</summary>
sealed class Whoosh : Component
{
    const string Sound = "1104";
    const float WindUpSeconds = 0.08f, Earshot = 14;

    protected override void OnStart()
    {
        if (Camera.Main is { } ear && Vector3.Distance(ear.Transform.Position, Transform.Position) < Earshot)
            CallLater(nameof(Whoosh), WindUpSeconds, static () => SampleSound2D.PlayEffect(Sound));
    }
}
