namespace Kickstand.Game;

/// <summary>A motorcycle stripped of its physics, so that a showroom can place and turn it freely.</summary>
public sealed class PreviewMotorcycle : Component
{
    public Player? player { get; private set; }

    public static PreviewMotorcycle Create(MotorcycleTemplate template, Transform parent) =>
        QzUtils.Instantiate<PreviewMotorcycle>(template.prefabPath, parent);

    public void PutInPlayer(HatTemplate hat, WeaponTemplate weapon, SuitTemplate suit)
    {
        player = Player.Create(Transform);
        player.SetWeapon(weapon, level: 1);
        player.suit = suit;
        player.hat = hat;
    }

    protected override void OnCreate()
    {
        foreach (var part in GetAllInChildren<Component>(includeInactive: true))
            if (part is Collider or Wheel) part.RemoveNow();
        Get<Body>()?.RemoveNow();
    }
}
