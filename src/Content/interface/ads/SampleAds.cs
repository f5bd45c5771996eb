/*
 * Supplies a LocalAdNetwork with made-up ad contents and with one view template per ad format.
 * Each template creates its SampleAdView first, since the buttons need its Click and Close, and
 * then hands it the empty labels and the picture to fill. Cover and Poster hold the layout that
 * the larger formats share. Notice and Native stand apart from the network: they build pieces that
 * begin hidden and wait for other code to show them.
 */
namespace Knockabout.Content;

/// <summary>The look of the sample ads, which advertise nothing but the game's own props.</summary>
public static class SampleAds
{
    private const string Mark = "SAMPLE AD";
    /// <summary>
    /// Both the time the view is told to wait and the divisor for the progress bar, so it must stay
    /// above zero.
    /// </summary>
    private const float SecondsToEarn = 2;

    private static readonly TextStyle MarkStyle = Theme.Small with { Size = 16, Color = Theme.Accent };

    private static readonly AdContent[] Samples =
    [
        Sample("Crate", "Trusty Crates", "Six sides. Breaks on every one."),
        Sample("Piano", "Falling Pianos", "Delivered straight from above."),
        Sample("Watermelon", "Farm Melons", "Ripe, round and easy to hit."),
        Sample("Sofa", "Comfy Sofas", "A soft landing for hard days."),
    ];

    /// <summary>Fits in the margin above the topmost controls.</summary>
    private static readonly Template Banner = new("Banner ad", root =>
    {
        // Only Headline is set on this view; a banner has neither picture nor body.
        var view = root.Add<SampleAdView>();
        var look = Theme.Glass with { Radius = 8, BorderWidth = 0 };
        var strip = root.Rect().Sized(340, 26).Tile("Open the banner", view.Click, look);
        strip.Label(Mark, MarkStyle, Anchor.Left).Inset(16, 0, 0, 0);
        view.Headline = strip.Label("", MarkStyle with { Color = Color.White }, Anchor.Right).Inset(0, 0, 16, 0);
    });

    /// <summary>
    /// Puts the poster straight into the root without Shade, so unlike the full-screen formats it
    /// is no modal menu and does not darken the game.
    /// </summary>
    private static readonly Template Overlay =
        new("Overlay ad", root => Poster(root.Add<SampleAdView>(), root.Rect().Panel("Poster")));

    private static readonly Template FullScreen = new("Full-screen ad", root => Cover(root, out _));

    private static readonly Template Rewarded = new("Rewarded ad", root =>
    {
        var view = Cover(root, out var poster);
        // The bar and its status text hang under one parent, so switching that parent off hides
        // both at once.
        var bar = poster.Box("Countdown").At(Anchor.Bottom, 0, 60, 520, 18).Bar();
        var status = bar.Transform.Parent!.Owner.Rect().Label("", Theme.Note).At(Anchor.Top, 0, -50, 520, 40);
        // Claiming calls the same Close as the cross in the corner, so the view is not told which
        // button was used and has to judge by the time watched.
        var claim = poster.Button("Claim reward", view.Close, Theme.Primary, Icons.Gift)
            .At(Anchor.Bottom, 0, 44, 380, 84).WithKey(Key.E, capInside: true);
        view.SecondsToWatch = SecondsToEarn;
        // Called with the seconds left. At 2 the bar is empty and reads "Reward in 2"; at 0.5 it
        // is three quarters full and, rounded up, reads "Reward in 1"; at 0 the countdown gives
        // way to the claim button. The two conditions are opposites, so one of the two is always
        // shown.
        view.Countdown = left =>
        {
            bar.Fill = 1 - left / SecondsToEarn;
            status.Text = $"Reward in {MathF.Ceiling(left)}";
            bar.Transform.Parent.Owner.SetActive(left > 0);
            claim.Owner.SetActive(left <= 0);
        };
    });

    private static readonly Template Consent = new("Consent form", root =>
    {
        var form = root.Add<ConsentForm>();
        // Closing the form without an answer counts as a refusal, the same as "No thanks".
        var panel = Shade(root, () => form.Answer(false)).Panel("Window").At(Anchor.Center, 0, 0, 880, 420);
        panel.Label("Personalised ads?", Theme.Heading).At(Anchor.TopEdge, 0, 44, -80, 60);
        panel.Label("This is a sample form. The ads are samples too,", Theme.Body).At(Anchor.TopEdge, 0, 136, -80, 44);
        panel.Label("and nothing leaves your computer either way.", Theme.Body).At(Anchor.TopEdge, 0, 180, -80, 44);
        panel.Button("No thanks", () => form.Answer(false)).At(Anchor.BottomLeft, 40, 40, 390, 84);
        panel.Button("Allow", () => form.Answer(true)).At(Anchor.BottomRight, 40, 40, 390, 84);
    });

    /// <summary>
    /// AppOpen and Interstitial share one template, so a change to FullScreen shows in both. The
    /// canvas order comes from CanvasOrder.Ads, which decides what the ads cover.
    /// </summary>
    public static LocalAdNetwork Network(SceneObject ads) => ads.Canvas(CanvasOrder.Ads).Owner.Add<LocalAdNetwork>(network =>
    {
        network.Samples = Samples;
        network.ConsentView = Consent;
        network.Views[AdFormat.Banner] = Banner;
        network.Views[AdFormat.AppOpen] = FullScreen;
        network.Views[AdFormat.Interstitial] = FullScreen;
        network.Views[AdFormat.Rewarded] = Rewarded;
        network.Views[AdFormat.NativeOverlay] = Overlay;
    });

    /// <summary>
    /// Comes back hidden; the caller keeps the image and shows it when a break is near.
    /// </summary>
    public static UiImage Notice(Component canvas)
    {
        var notice = canvas.Image(Theme.Glass).Named("Ad notice").At(Anchor.Top, 0, Hud.SecondRow, 400, 64).Hidden();
        notice.Label("Ad break coming up", Theme.Strong);
        return notice;
    }

    /// <summary>The native ad in the HUD's slot.</summary>
    public static void Native(SceneObject slot)
    {
        // The item sits on its own object and only its face is hidden, so the component stays
        // active while there is nothing to show.
        slot.Add<ScreenNativeShow>();
        var item = slot.Child("Native ad").Rect().Owner.Add<NativeAdsItem>();
        var face = item.Tile("Open the native ad", look: Theme.Glass).Hidden();
        item.ids = ServiceRig.NativeBanner;
        // One object is both what appears and what takes the click.
        item.face = item.clickObject = face.Owner;
        item.img = face.Image(null).At(Anchor.Left, 10, 0, 54, 54);
        item.headline = face.Label("", Theme.Small, Anchor.Left).At(Anchor.TopLeft, 74, 5, 230, 30);
        item.description = face.Label("", Theme.Note with { Size = 18 }, Anchor.Left).At(Anchor.BottomLeft, 74, 5, 350, 26);
        item.adText = face.Label("", MarkStyle, Anchor.Right).At(Anchor.TopRight, 16, 5, 120, 30);
    }

    /// <summary>
    /// The model name must match a picture in the icons folder, as "Crate" becomes icons/Crate.png.
    /// </summary>
    private static AdContent Sample(string model, string headline, string body) =>
        new(headline, body, "Learn more", Mark) { Icon = new Texture($"icons/{model}.png") };

    /// <summary>
    /// Returns the dark panel rather than the root, so that whatever is added next lies on top of
    /// it.
    /// </summary>
    private static UiRect Shade(SceneObject root, Action close) =>
        root.Rect().AsMenu(close, modal: true).Panel("Shade", Theme.Block with { Fill = Theme.Ink.WithAlpha(0.85f) });

    /// <summary>
    /// Hands out the poster as well as the view, so that Rewarded can add its countdown to the same
    /// panel.
    /// </summary>
    private static SampleAdView Cover(SceneObject root, out UiRect poster)
    {
        var view = root.Add<SampleAdView>();
        poster = Shade(root, view.Close).Panel("Poster").At(Anchor.Center, 0, 0, 820, 740);
        Poster(view, poster);
        return view;
    }

    /// <summary>
    /// Fills in the three parts that a SampleAdView writes to, leaving the space under the body
    /// free for Rewarded's bar and button.
    /// </summary>
    private static void Poster(SampleAdView view, UiRect poster)
    {
        poster.Label(Mark, MarkStyle with { Size = 26 }, Anchor.Left).At(Anchor.TopLeft, 36, 28, 300, 60);
        poster.IconButton("Close the ad", Icons.Close, view.Close, Theme.Tile).At(Anchor.TopRight, 28, 28, 60, 60);
        view.Picture = poster.Tile("Open the ad", view.Click).At(Anchor.Center, 0, 110, 300, 300).Image(null).Inset(24);
        view.Headline = poster.Label("", Theme.Title).At(Anchor.Center, 0, -105, 740, 80);
        view.Body = poster.Label("", Theme.Body with { Color = Theme.Muted }).At(Anchor.Center, 0, -172, 740, 44);
    }
}
