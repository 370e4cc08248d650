/*
 * Runs a gem that can be collected once. Enter starts its motion and lets it react; the first
 * contact with the host's motorcycle ends that, raises the event and lifts the gem, which stays
 * until the map clears it away behind the host.
 */
using System.Text.Json.Nodes;

namespace Kickstand.Game;

/// <summary>A gem that only the player collects.</summary>
public sealed class MapElementGem : MapElement, ITriggerListener
{
    const string PickUpSound = "1010";

    public static event Action? onHostGetted;

    public override MapElementType type => MapElementType.Gem;
    public override string resPathPrefix => Folder + "Treasure/";

    public override void Serialize(JsonObject record)
    {
        Transform.LocalPosition = record.Vector("p");
        Object.Layer = GameWorldUtils.Layer_Gem;
        Require<Collider>().IsTrigger = true;
    }

    public override JsonObject ToJson() => NewRecord().WithVector("p", Transform.LocalPosition);

    public override void Enter()
    {
        base.Enter();
        Transform.SpinForever(secondsPerTurn: 1);
        Transform.BobForever(0.3f, secondsEachWay: 0.5f);
    }

    public void OnTriggerEnter(Collider other)
    {
        // The collider may be a part of the motorcycle, so the search climbs to its body.
        if (!isRunning || other.GetInParents<Body>()?.Get<MotorcycleHost>() == null) return;

        isRunning = false;
        GameManager.PlayEffect("Explode", Transform)?.SetParent(Transform.Parent);
        onHostGetted?.Invoke();
        Require<Collider>().Enabled = false;
        // The endless bob also drives local Y, so it must end before the rise.
        Transform.KillTweens();
        Transform.TweenLocalY(1, 0.3f).Relative().Ease(Ease.OutBack);
        SampleSound2D.PlayEffect(PickUpSound);
    }
}
