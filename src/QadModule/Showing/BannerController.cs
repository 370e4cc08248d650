namespace Kickstand.Qad;

/// <summary>A banner is usually asked for before one has loaded, so the last request is repeated at every load.</summary>
public static class BannerController
{
    public static bool autoShowWhenLoaded = true;

    static int mCurrentPosition;
    static string bgColor = "";
    static bool bottom;
    static Action<bool>? mCallback;

    public static bool isBannerShowRequest { get; private set; }

    public static void request(int position, string bgColor_argb, bool isBottom, Action<bool> callback)
    {
        isBannerShowRequest = true;
        (mCurrentPosition, bgColor, bottom, mCallback) = (position, bgColor_argb, isBottom, callback);
    }

    public static void onBannerLoaded()
    {
        if (isBannerShowRequest && autoShowWhenLoaded) QadsAPI.ShowBanner(mCurrentPosition, bgColor, bottom, mCallback!);
    }

    public static void cancelReplaceLogic() => isBannerShowRequest = false;
}
