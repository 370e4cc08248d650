namespace Kickstand.Dvx;

/// <summary>An interstitial, a rewarded video or an app wall.</summary>
public enum PushType { AD = 0, Video = 1, DvxWall = 3 }

public enum AdPlayResultCode { Success, VipSkip, Cd, Limit, OtherAdPlaying, NoData, Skipped, Unknown }
