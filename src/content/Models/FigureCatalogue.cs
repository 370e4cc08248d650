namespace Kickstand.Content;

/// <summary>The riders, and all that they ride, wear and wield.</summary>
static class FigureCatalogue
{
    public static void Register()
    {
        Rider.Register();
        Suits.Register();
        Hats.Register();
        Weapons.Register();
        Motorcycles.Register();
        RiderSigns.Register();
        ShopIcons.Register();
    }
}
