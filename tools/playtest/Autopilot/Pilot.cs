using Kickstand.Game;

namespace Kickstand.Playtest;

/// <summary>Rides as a fair player does: it looks at the world, but acts only through one finger.</summary>
public sealed class Pilot(Session game)
{
    /// <summary>Screen widths a second.</summary>
    const float FingerSpeed = 2;

    /// <summary>A shot is timed from when the sight is this close to the treasure, and this long from reaching it.</summary>
    const float CueDistance = 2, CueSeconds = 0.15f;

    readonly LinePlanner mPlanner = new();
    readonly Queue<(float Time, float Line)> mDecisions = [];
    MotorcycleHost? mHost;
    float mLine, mNextGlance, mSightDistance;
    float? mShotTime;

    public Reflexes Reflexes { get; init; } = Reflexes.Sharp;

    /// <summary>Holds the screen and never steers or shoots.</summary>
    public bool IsHandsOff { get; init; }

    /// <summary>The player's motorcycle, while there is a living one.</summary>
    public MotorcycleHost? Host => mHost.IsAlive() ? mHost : mHost = game.Find<MotorcycleHost>();

    static Vector2 RestingPlace => Screen.Size * new Vector2(0.5f, 0.42f);

    /// <summary>Rides until something has happened, then lets go.</summary>
    public void RideUntil(Func<bool> condition, float seconds = 150)
    {
        for (var deadline = Clock.RealTime + seconds; !condition(); Step())
            if (Clock.RealTime > deadline)
                throw new TimeoutException($"Still riding after {seconds} s, at {Host?.Transform.Position}.");
        game.Release();
    }

    /// <summary>Rides until the finish or a crash has opened a popup.</summary>
    public void RideToTheEnd()
    {
        var (popups, canvas) = (game.Node("PopupLayer"), game.Node("Canvas"));
        RideUntil(() => popups.Children.Length > 0 || !popups.IsAlive() || canvas.FindChild(nameof(RatePanel)) != null);
    }

    /// <summary>One frame of riding.</summary>
    public void Step()
    {
        if (!Input.IsPointerDown) game.Press(RestingPlace);
        else if (IsHandsOff || Host is not { } host) game.Step();
        else if (WantsToShoot() || !new Area(Vector2.Zero, Screen.Size).Contains(Input.PointerPosition)) game.Release();
        else Steer(host);
    }

    // Letting go is enough: the next step presses again, which fires.
    bool WantsToShoot()
    {
        if (Clock.TimeScale == 1 || game.Find<GameSceneGunsight>()?.target is not { } treasure)
        {
            (mShotTime, mSightDistance) = (null, 0);
            return false;
        }

        var wasFar = mSightDistance > CueDistance;
        mSightDistance = Math.Abs(treasure.gunSight.LocalPosition.X);
        if (wasFar && mSightDistance <= CueDistance) mShotTime ??= Clock.RealTime + CueSeconds + Reflexes.Mistiming();
        return Clock.RealTime >= mShotTime;
    }

    void Steer(MotorcycleHost host)
    {
        var now = Clock.RealTime;
        if (now >= mNextGlance)
        {
            var line = mPlanner.Choose(host, Reflexes.Reaction * Clock.TimeScale);
            mDecisions.Enqueue((now + Reflexes.Reaction, line + Reflexes.Miss()));
            mNextGlance = now + Reflexes.NextGlance();
        }
        while (mDecisions.TryPeek(out var decision) && decision.Time <= now) mLine = mDecisions.Dequeue().Line;
        DragToward(host, mLine);
    }

    /// <summary>One frame of moving the finger so that the motorcycle makes for a line.</summary>
    public void DragToward(MotorcycleHost host, float line)
    {
        var limit = FingerSpeed * Clock.RealDelta;
        game.Drag(new(Math.Clamp((line - host.targetX) / GameScene.SteeringSpan, -limit, limit) * Screen.Width, 0));
    }
}
