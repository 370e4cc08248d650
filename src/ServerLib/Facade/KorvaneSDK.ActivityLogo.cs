namespace Kickstand.ServerLib;

// The picture of the running activity, which may arrive before or after the place that shows it.
public sealed partial class KorvaneSDK
{
    Picture? texActLogo;
    bool isAutoFitActLogo;
    Action<bool>? OnActLogoLoadResult;
    Sprite? mTexLogoRes;

    public void RegisterActLogo(Picture? image, bool autoFit, Action<bool>? callback)
    {
        (texActLogo, isAutoFitActLogo, OnActLogoLoadResult) = (image, autoFit, callback);
        if (mTexLogoRes != null) ShowLogo();
    }

    /// <summary>A file that is no image is deleted, so paths that lead out of the data folder are ignored.</summary>
    public void activityIconPath(string imgPath) => StartRoutine(LoadImg(imgPath));

    IEnumerable<Wait> LoadImg(string imgPath)
    {
        if (Disk.Inside(Host.Current.DataFolder, imgPath) is not { } path || !File.Exists(path)) yield break;

        mTexLogoRes = RawImage.LoadOrDiscard(path) is { } texture ? Sprite.FromTexture(texture) : null;
        ShowLogo();
        yield return Wait.Frame;
    }

    void ShowLogo()
    {
        if (mTexLogoRes != null && texActLogo.IsAlive())
        {
            texActLogo.Sprite = mTexLogoRes;
            if (isAutoFitActLogo) texActLogo.SetNativeSize();
        }
        OnActLogoLoadResult?.Invoke(mTexLogoRes != null);
    }
}
