namespace Kickstand.Qad;

/// <summary>The kind of a pool or a unit. Both the names and the numbers are part of stored keys.</summary>
public enum AdType { Null = -1, AD, Video, Banner, ScreenVideo, NativeModel, NatveRendering, OpenScreen }

/// <summary>How a show request ended. <see cref="PLAYING"/> stands for an ad just shown as well as for a busy pool.</summary>
public enum AdStatus { VIP, NO_ADVANCE, RATE_SKIP, NO_CONFIG, NO_READY, ERROR, PLAYING, PALY_TIMES_LIMIT, READY }
