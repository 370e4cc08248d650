/*
 * Names the stores, ad networks, vibration strengths and progress steps that the services take;
 * Channel names are also sent as text to the cross-promotion service, so renaming one changes what
 * it receives.
 */
namespace Kickstand.Framework;

/// <summary>The store that a build is made for.</summary>
public enum Channel
{
    none,
    ios_appstore,
    ios_semprel,
    ios_obru,
    android_googleplay,
    android_tumbra,
    android_semprel,
    android_pure,
    android_devicestore,
    android_obru,
}

public enum AdsType
{
    QZ_HEYZAP_ADS,
    QZ_QWMTX_ADS,
    QZ_IRONSOURCE_ADS,
    QZ_PLOMVARDEUNION_ADS,
    QZ_KXGAMING_ADS,
    QZ_GDTMOB_ADS,
    QZ_LIGHTGAME_ADS,
    QZ_APPLOVING_ADS,
}

public enum TapticImpactType { Light, Medium, Heavy }

public enum GAProgressionStatus { Start = 1, Complete, Fail }
