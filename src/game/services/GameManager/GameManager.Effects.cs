namespace Kickstand.Game;

// An effect whose template is missing is reported and comes back as null.
public static partial class GameManager
{
    const string FlySound = "1010";
    const float FlySeconds = 2;

    public static Transform? PlayEffect(string name, Transform? parent) =>
        QzUtils.Instantiate($"Effect/{name}/{name}", parent)?.Transform;

    /// <summary>Without a delay, the effect stays until it or its parent is destroyed.</summary>
    public static Transform? PlayITOEffect(string name, Transform? parent, float delayDestroy = 0)
    {
        var effect = QzUtils.Instantiate($"Effect/ITO/{name}", parent);
        if (effect == null) EngineLog.Error($"name {name}");
        else if (delayDestroy > 0) effect.Destroy(delayDestroy);
        return effect?.Transform;
    }

    public static void PlayFlyEffect(string path, Transform begin, Transform end)
    {
        SampleSound2D.PlayEffect(FlySound);
        if (QzUtils.Instantiate(path) is not { } effect) return;

        effect.Transform.Position = begin.Position;
        effect.Require<ParticleSystemTarget>().Target = end;
        effect.Destroy(FlySeconds);
    }

    public static void FlyCoinFrom(Transform begin)
    {
        if (TokenBox.instance is { } wallet) PlayFlyEffect("Effect/gold/gold", begin, wallet.ccCoinIcon.Transform);
    }

    public static void FlyGemFrom(Transform begin)
    {
        if (TokenBox.instance is { } wallet) PlayFlyEffect("Effect/gold/gem", begin, wallet.ccGemIcon.Transform);
    }

    /// <summary>Makes the parent's mesh sparkle.</summary>
    public static void PlayFlash(Transform parent) =>
        PlayEffect("flash", parent)?.Require<Emitter>().Surface = parent.Get<MeshRenderer>();

    /// <summary>Makes the particles that would be left behind in the world travel with another object instead.</summary>
    public static void TranslateEffectSimulationWorldToCustom(Transform? node, Transform customSimulationSpace)
    {
        foreach (var emitter in node?.GetAllInChildren<Emitter>() ?? [])
            if (emitter.Space == ParticleSpace.World)
                (emitter.Space, emitter.CustomSpace) = (ParticleSpace.Custom, customSimulationSpace);
    }

    /// <summary>Eases the time scale to a value, in real time, in place of any such change still under way.</summary>
    public static void SetTimeScale(float timeScale, float duration, float delay = 0)
    {
        Tweens.Kill(SceneBase.TimeScaleTweenId);
        Tweens.To(null, () => Clock.TimeScale, scale => Clock.TimeScale = scale, timeScale, duration)
            .Delay(delay).Linear().Unscaled().Id(SceneBase.TimeScaleTweenId);
    }
}
