namespace Kickstand.Game;

public static partial class GameManager
{
    const int BannerPosition = 100;
    const float CameraHIA = 1;

    /// <summary>The share of the screen's height that the banner leaves free.</summary>
    public static float cameraHeight { get; private set; } = CameraHIA;

    /// <summary>In screen pixels.</summary>
    public static float bannerHeight { get; private set; }

    public static bool isHidebanner { get; private set; } = true;

    /// <summary>The start-up's banner, from the application root.</summary>
    public static void ShowBanner()
    {
        App.HideBanner();
        var control = AdsCIs[eAdsTag.banner_game];
        if (!control.HasShowsLeft) return;

        control.dayRemainTimes--;
        App.ShowBanner(isTop: false);
    }

    /// <summary>A banner from the SDK. The position and the callback are not used.</summary>
    public static void ShowBannerAd(int pos, bool bottom, bool isAdaptUI, Action<bool>? callback = null) =>
        DvxSDK.ShowBanner(BannerPosition, ColorToString(Color.Black), bottom, isShown =>
        {
            EngineLog.Error("展示banner广告");
            EngineLog.Error(isShown ? "展示成功" : "展示失败");
            if (isShown && isAdaptUI) MeasureBanner();
            if (isShown) isHidebanner = false;
            SetCameraH(cameraHeight);
        });

    public static void HideBannerAd()
    {
        (isHidebanner, cameraHeight) = (true, CameraHIA);
        DvxSDK.HideBanner();
        SetCameraH(cameraHeight);
    }

    static void MeasureBanner()
    {
        bannerHeight = DvxSDK.GetBannerHeight();
        EngineLog.Error($"getheight={bannerHeight}     ScreenH={Screen.Height}");
        cameraHeight = CameraHIA - bannerHeight / Screen.Height;
    }

    /// <summary>Only logs: the banner lies over the picture, and no camera makes room for it.</summary>
    static void SetCameraH(float height)
    {
        if (height == 0) height = Host.Current.IsEditor ? CameraHIA : cameraHeight;
        EngineLog.Error($"SetCameraheight=={height}");
    }

    /// <summary>The SDK wants alpha first.</summary>
    static string ColorToString(Color color)
    {
        var rgba = color.Packed;
        return $"0x{rgba >> 24:X2}{rgba & 0xFF:X2}{rgba >> 8 & 0xFF:X2}{rgba >> 16 & 0xFF:X2}";
    }
}
