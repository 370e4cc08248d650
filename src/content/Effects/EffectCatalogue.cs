/*
 * Names the effects of each group, in one call made by Catalogue.Register.
 */
namespace Kickstand.Content;

static class EffectCatalogue
{
    public static void Register()
    {
        HitEffects.Register();
        FireEffects.Register();
        RideEffects.Register();
        RewardEffects.Register();
        FlightEffects.Register();
    }
}
