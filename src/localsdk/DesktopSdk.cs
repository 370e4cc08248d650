namespace Kickstand.LocalSdk;

/// <summary>Answers on a desktop what the game asks of a phone's SDK. It sends nothing off the machine.</summary>
public static class DesktopSdk
{
    const string Package = "zav.erire.vi.zive";

    /// <summary>Plugs it into the bridge of a started game loop. Disposing of the result closes its journal.</summary>
    public static IDisposable Plug()
    {
        var journal = new Journal();
        Bridge.Plug($"{Package}.account.GPSDK", new Account(journal));
        Bridge.Plug($"{Package}.account.log.LogAPI", new RecordBuilder(journal));
        Bridge.Plug($"{Package}.analysis.Analystics", new Analytics(journal));
        Bridge.Plug($"{Package}.AdAPIV2", new AdNetwork(journal));
        return journal;
    }
}
