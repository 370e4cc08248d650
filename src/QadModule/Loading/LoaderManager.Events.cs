/*
 * Handles the platform's ad events, which startInit subscribes to, and keeps the loader's lists in
 * step with them. A load result makes the unit ready or parks it, then Restock decides whether to
 * load more. A play result counts the play and takes the unit off the ready list; the refill waits
 * for the close event. Units are looked up from the echoed data, and a load or play of an unknown
 * one is reported as a failure.
 */
namespace Kickstand.Qad;

public static partial class LoaderManager
{
    static void OnLoadResult(bool success, EventData data)
    {
        var unit = data.FindUnit();
        if (unit != null && success) OnLoaded(unit, data);
        else Report(data, 0, data.Failure);

        // The timer goes first, or it would later count this answered unit as failed. loadResult
        // must precede Restock, because a unit still listed as loading counts towards the stock.
        if (unit != null) CancelTimeout(unit, success);
        loader.loadResult(success, data.poolType, unit);
        Restock(data.poolType);
        loader.printStatus(data.poolType);
    }

    static void OnLoaded(AdDetail unit, EventData data)
    {
        var pool = data.poolType;
        loader.addReady(pool, unit);

        var firstHit = __InternalHelper.getAdName(pool) + "_FirstHit";
        // Sent for the pool's first load; the number is the unit's place in ECPM order, 0 for the
        // highest.
        if (DataHelper.MarkOnce(firstHit)) Plat.SendFirebaseLog(firstHit, $"{PushDataManager.findAdDetailIndex(pool, unit)}");

        if (pool == AdType.Banner) BannerController.onBannerLoaded();
        else Report(data, 0, "loaded");
    }

    static void OnPlayResult(bool result, int position, EventData data)
    {
        var unit = data.FindUnit();
        ReportPlay(result && unit != null, position, data);
        if (unit != null) Spend(unit, data.poolType, position, result);
        loader.printStatus(data.poolType);
    }

    static void ReportPlay(bool success, int position, EventData data)
    {
        var name = __InternalHelper.getAdName(data.poolType) + (success ? "PlaySuccess" : "PlayFail");
        var channel = data.channel ?? "";
        Plat.SendFirebaseLog(name, channel);
        Plat.SendFirebaseLog($"{name}_{channel}", "");
        Plat.SendFacebookLog(name, channel);
        Report(data, position, success ? "1" : data.Failure);
        if (success) VideoEvents.checkIsVideoLiker(channel, data.poolType);
    }

    static void Spend(AdDetail unit, AdType pool, int position, bool success)
    {
        // A failed play uses up no daily count, yet it takes the unit off the ready list like a
        // successful one.
        if (success)
        {
            AdHelper.AddAdPlayedTimesToDayAtPosition(position);
            AdHelper.AddPushItemAlreadyPlayTimesToday(unit);
        }

        // A banner stays loaded, and later requests show it again.
        if (pool != AdType.Banner) removeReady(pool, unit);
        var plays = AdHelper.GetPushItemAlreadyPlayTimesToday(unit);
        notifyLog($"{pool} [{unit.mAdPlat}, {unit.mAdUnitID}, {unit.mAdUnitECPM}] {plays} / {unit.mAdUnitLimit}");
    }

    static void OnShow(int position, EventData data) => Report(data, position, __InternalHelper.getAdName(data.poolType));

    static void OnClose(int position, EventData data)
    {
        // With three interstitials ready, none loading and one played, 2 < 3 holds and a new batch
        // is requested.
        if (data.poolType != AdType.OpenScreen && loader.NeedCacheNext(data.poolType)) startLoad(data.poolType);
    }

    static void Report(EventData data, int position, string message) =>
        Plat.SendWnLog(data.channel ?? "", data.poolType, position, message, data.unit ?? "");
}
