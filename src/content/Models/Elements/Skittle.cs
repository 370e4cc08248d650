namespace Kickstand.Content;

/// <summary>Leaps ahead, up and aside when a motorcycle hits it, and is in no rider's way from then on.</summary>
sealed class Skittle : Component, ICollisionListener
{
    const float LiftPerSpeed = 0.26f, AsidePerSpeed = 0.12f, SpinPerSpeed = 0.4f;

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Layer != GameWorldUtils.Layer_Motor) return;

        Object.Layer = GameWorldUtils.Layer_Debris;
        var (body, speed) = (Require<Body>(), collision.RelativeVelocity.Length());
        var aside = MathF.CopySign(AsidePerSpeed, Transform.Position.X - collision.Object.Transform.Position.X);
        body.Velocity = collision.Body!.Velocity + new Vector3(aside, LiftPerSpeed, 0) * speed;
        body.AngularVelocity += Dice.Direction() * speed * SpinPerSpeed;
    }
}
