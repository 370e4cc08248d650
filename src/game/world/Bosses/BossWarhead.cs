/*
 * Homes this node in on the boss's attack target, while tweens started on creation add the spin
 * and sideways swing. Each update ends in a step, a hit with a blast, or only a blast if the rider
 * or boss is gone.
 */
namespace Kickstand.Game;

/// <summary>
/// Carries one warhead to a boss in a corkscrew. It is a child of the boss, so the boss's speed doesn't matter.
/// </summary>
sealed class BossWarhead(Boss boss, Transform warhead, Motorcycle aggressor) : Component
{
    const float Speed = 20, TrailSeconds = 2;

    readonly Transform mGoal = boss.attackTarget;
    Transform? mTrail;

    protected override void OnCreate()
    {
        var spinner = Transform.AddChild("warheadRotateNode");
        mTrail = Warhead.Launch(warhead, Transform, spinner);
        spinner.LocalEuler = new(0, 0, Dice.Range(0, 360));
        spinner.Roll(turns: 5, secondsPerTurn: 0.5f);
        warhead.SwingOut(2, Dice.Range(0.85f, 1));
    }

    protected override void OnUpdate()
    {
        // The step is also the hit radius, 0.4 in a frame of 0.02 s, so the node can't overshoot
        // the goal.
        var step = Speed * Clock.Delta;
        if (!aggressor.IsAlive() || !boss.IsAlive())
        {
            Explode(null);
        }
        else if (Vector3.Distance(Transform.Position, mGoal.Position) <= step)
        {
            Explode(mGoal);
            boss.TakeHit();
        }
        else
        {
            Transform.LookAt(mGoal.Position);
            Transform.Position += Transform.Forward * step;
        }
    }

    void Explode(Transform? parent)
    {
        Warhead.Blast(warhead, parent, warhead.Position);
        // Unparented before this node goes, so that the trail can outlive it.
        mTrail?.SetParent(null);
        mTrail?.Object.Destroy(TrailSeconds);
        Object.DestroyNow();
    }
}
