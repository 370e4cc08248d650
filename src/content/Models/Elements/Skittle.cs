namespace Kickstand.Content;

/// <summary>Leaps up and aside when a motorcycle hits it. A flat push alone would shovel it down the road.</summary>
sealed class Skittle : Component, ICollisionListener
{
    const float LiftPerSpeed = 0.3f, AsidePerSpeed = 0.16f, SpinPerSpeed = 0.4f;

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Layer != GameWorldUtils.Layer_Motor) return;

        var (body, speed) = (Require<Body>(), collision.RelativeVelocity.Length());
        var aside = MathF.CopySign(AsidePerSpeed, Transform.Position.X - collision.Object.Transform.Position.X);
        body.Velocity += new Vector3(aside, LiftPerSpeed, 0) * speed;
        body.AngularVelocity += Dice.Direction() * speed * SpinPerSpeed;
    }
}
