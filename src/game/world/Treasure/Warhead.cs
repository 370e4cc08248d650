namespace Kickstand.Game;

/// <summary>What every fired warhead does, whether it flies at a treasure box or at a boss.</summary>
static class Warhead
{
    const string LaunchSound = "1001", BlastSound = "1003";
    const float FireballSeconds = 5;

    /// <summary>Puts it on a carrier, under the node that spins it round the carrier's axis. Returns its smoke trail.</summary>
    public static Transform? Launch(Transform warhead, Transform carrier, Transform spinner)
    {
        (carrier.Position, carrier.Rotation) = (warhead.Position, warhead.Rotation);
        warhead.SetParent(spinner);
        SampleSound2D.PlayEffect(LaunchSound);
        if (GameManager.PlayITOEffect("trail", warhead, 0) is not { } trail) return null;

        // Smoke that stood still in the world would blow into the camera instead of drawing the corkscrew.
        GameManager.TranslateEffectSimulationWorldToCustom(trail, carrier.Parent!);
        return trail;
    }

    /// <summary>Ends its flight in a fireball. The smoke that it has left fades by itself.</summary>
    public static void Blast(Transform warhead, Transform? parent, Vector3 position)
    {
        foreach (var smoke in warhead.GetAllInChildren<Emitter>()) smoke.Stop();
        SampleSound2D.PlayEffect(BlastSound);
        GameManager.PlayITOEffect("baozha", parent, FireballSeconds)?.Position = position;
    }
}
