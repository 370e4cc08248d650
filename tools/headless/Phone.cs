using Kickstand.Content;
using Kickstand.LocalSdk;

namespace Kickstand.Headless;

/// <summary>
/// A pretend phone with the game installed. Each <see cref="Run"/> is a launch of its own, with fresh static state,
/// on the same data folder. A run fails if game code threw or asked for something that isn't there.
/// </summary>
public sealed class Phone : IDisposable
{
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("kickstand-").FullName;

    /// <summary>The wall clock between runs. It moves on by the time that each run takes.</summary>
    public DateTime Now { get; set; } = new(2030, 3, 4, 12, 0, 0);

    public string AssetFolder { get; init; } = Host.PackagedAssets;
    public Device Device { get; set; } = new();
    public bool IsEditor { get; init; }
    public bool IsOnline { get; set; } = true;
    public int Seed { get; set; } = 1;
    public int FrameRate { get; init; } = 60;

    Reseedable? mDice;

    /// <summary>The addresses that the game has handed to the browser.</summary>
    public List<Uri> OpenedPages { get; } = [];

    /// <summary>One run on a new phone.</summary>
    public static void Once(Action<Session> play)
    {
        using var phone = new Phone();
        phone.Run(play);
    }

    /// <summary>Starts the engine with the catalogue and no scene; <see cref="Session.Launch"/> starts the game itself.</summary>
    public void Run(Action<Session> play) => Isolated.Run(() => RunInPlace(play));

    /// <summary>Runs on this process's own copy of the game, which is compiled as a player's is but starts only once.</summary>
    public void RunInPlace(Action<Session> play)
    {
        var time = new ManualTime(Now);
        mDice = new(Seed);
        GameLoop.Start(new()
        {
            DataFolder = DataFolder,
            AssetFolder = AssetFolder,
            Time = time,
            Random = mDice,
            Device = Device,
            IsEditor = IsEditor,
            IsOnline = () => IsOnline,
            OpenUrl = OpenedPages.Add,
        });
        using var sdk = DesktopSdk.Plug();
        var session = new Session(time, 1f / FrameRate);
        try
        {
            Catalogue.Register();
            play(session);
            session.ThrowIfFaulty();
        }
        finally
        {
            session.End();
            GameLoop.Stop();
            Now = Host.Now;
        }
    }

    /// <summary>From now on the dice come from <see cref="Seed"/> mixed with these numbers, whatever was drawn before.</summary>
    public void Reseed(params ReadOnlySpan<int> parts)
    {
        var seed = Seed;
        foreach (var part in parts) seed = unchecked(seed * 1_000_003 + part);
        mDice?.Reseed(seed);
    }

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);
}
