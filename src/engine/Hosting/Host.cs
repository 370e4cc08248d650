namespace Kickstand.Engine;

/// <summary>Everything that the engine takes from the outside world. A window or a test supplies one.</summary>
public sealed record Host
{
    public static readonly string PackagedAssets = Path.Combine(AppContext.BaseDirectory, "assets");

    static Host? sCurrent;

    public static Host Current
    {
        get => sCurrent ?? throw new InvalidOperationException("The game loop has not been started.");
        internal set => sCurrent = value;
    }

    /// <summary>Where saves, logs and downloads are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The files packaged with the game.</summary>
    public string AssetFolder { get; init; } = PackagedAssets;

    /// <summary>The wall clock, and the timers that fire off the main thread.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    public Device Device { get; init; } = new();

    /// <summary>True when the game runs for its developers instead of playing the part of a phone.</summary>
    public bool IsEditor { get; init; }

    /// <summary>Whether the device has a network connection just now.</summary>
    public Func<bool> IsOnline { get; init; } = () => true;

    public Func<HttpClient> CreateHttpClient { get; init; } = () => new();

    public PlatformServices Platform { get; init; } = new();

    /// <summary>Hands a web address to the user's browser.</summary>
    public Action<Uri> OpenUrl { get; init; } = _ => { };

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Current.Time.GetLocalNow().DateTime;
}
