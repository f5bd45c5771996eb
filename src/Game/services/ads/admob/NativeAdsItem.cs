/*
 * On enable, the view looks up the handler whose adsID equals ids, subscribes to its loads and at
 * once tries to take an ad that is already there. RegisterObject on the handler makes Clickable
 * open the ad and calls SetUpAds back on this view to fill it. With native ads off remotely and no
 * exemption, the view destroys its object instead.
 */
namespace Knockabout.Game;

/// <summary>A view of the game's own that shows the native ad of one handler.</summary>
public sealed class NativeAdsItem : Component
{
    private const int LargestSide = 200;

    /// <summary>The handler's <see cref="NativeAdHandler.adsID"/>.</summary>
    public string ids = "";
    public UiImage img = null!;
    public UiImage? adChoiseIcon;
    public UiText? headline;
    public UiText? description;
    public UiText? ctaText;
    public UiText? adText;

    /// <summary>Holds the button that opens the ad; without one, the picture's object does.</summary>
    public SceneObject? clickObject;

    /// <summary>Switched on once there is an ad in it.</summary>
    public SceneObject? face;

    /// <summary>Stays even when native ads are off remotely.</summary>
    public bool igroneRemoteConfig;
    public NativeAdHandler? handle;
    public bool isset;

    public SceneObject Clickable => clickObject ?? img.Owner;

    /// <summary>A bilinear copy at another size.</summary>
    public static Texture Resize(Texture texture, int newWidth, int newHeight)
    {
        var pixels = new Color32[newWidth * newHeight];
        // Reads at pixel centres: for a 4 by 2 target, i = 5 is column 1 of row 1, sampled at
        // (0.375, 0.75).
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = texture.Sample(new Vector2((i % newWidth + 0.5f) / newWidth, (i / newWidth + 0.5f) / newHeight)).ToBytes();
        return new Texture(newWidth, newHeight, pixels);
    }

    public void RegisterAd()
    {
        // A handler once found is kept, so enabling the view again does not subscribe twice; if
        // none was found, the next enable looks again.
        if (isset || handle is not null)
            return;
        handle = AdManager.Instance.admobMediation.GetHandle(ids);
        handle?.OnNativeLoaded += NativeLoaded;
        isset = handle?.RegisterObject(this) ?? false;
    }

    /// <summary>
    /// Every load refills the view, and isset stays true even if a later registration returns
    /// false.
    /// </summary>
    public void NativeLoaded(AdContent ad) => isset |= handle?.RegisterObject(this) ?? false;

    public void CheckShow() => Owner.SetActive(true);

    public void SetUpAds(AdContent ad)
    {
        Write(headline, ad.Headline);
        Write(description, ad.Body);
        Write(ctaText, ad.CallToAction);
        Write(adText, ad.Advertiser);
        adChoiseIcon?.Sprite = ad.ChoicesLogo is { } logo ? new PictureSprite(Fitted(logo)) : null;
        // The icon wins and keeps its own size; the first image is used only without an icon, and
        // with neither the old picture stays.
        if ((ad.Icon ?? (ad.Images is [var first, ..] ? Fitted(first) : null)) is { } picture)
            img.Sprite = new PictureSprite(picture);
        face?.SetActive(true);
    }

    protected override void OnEnable()
    {
        if (FirebaseRemoteConfigs.Instance.show_default_native || igroneRemoteConfig)
            RegisterAd();
        else
            Owner.Destroy();
    }

    protected override void OnDestroy()
    {
        handle?.OnNativeLoaded -= NativeLoaded;
        // Another view may have registered with the handler since, so only this view's own claim
        // is cleared.
        if (handle?.currentAdItem == this)
            handle.currentAdItem = null;
        handle = null;
    }

    private static void Write(UiText? label, string text)
    {
        if (text.Length > 0)
            label?.Text = text;
    }

    /// <summary>
    /// The integer division can reach 0 for a very narrow picture, hence the minimum of 1: 2 by 600
    /// becomes 1 by 200.
    /// </summary>
    private static Texture Fitted(Texture texture) => Math.Max(texture.Width, texture.Height) > LargestSide
        ? Resize(texture, Math.Max(1, texture.Width * LargestSide / texture.Height), LargestSide)
        : texture;
}
