using Kettleford.Ruskwell;

namespace Knockabout.Content;

/// <summary>What every scene holds, whether it is a menu or a map.</summary>
public static class SceneFrame
{
    /// <summary>The first scene. It shows the opening once, and leads to the home menu.</summary>
    public static void Start(SceneObject scene)
    {
        Build(scene, opens: true);
        var context = scene.Child("Context");
        context.Add<ContextScene>().ContextView = context.Add<ContextView>();
    }

    public static void Home(SceneObject scene)
    {
        Build(scene);
        HomeMenu.Build(scene);
    }

    /// <summary>Whichever scene a run begins in brings the object that is kept for the rest of it.</summary>
    public static void Build(SceneObject scene, bool opens = false)
    {
        var isFirst = !Loading.Exists;
        scene.Child("Graphics options").Add<Load_Settings>(options =>
        {
            options.isFirstScene = isFirst;

            // The top left corner stays in view beside the menus that open on the right, the graphics menu too.
            options.alignment = Anchor.TopLeft;
        });
        if (isFirst)
            Kept(scene.Child("Kept"), opens);
        Dialogs.Build(scene);
    }

    private static void Kept(SceneObject kept, bool opens)
    {
        kept.Add<Setting>();
        kept.Add<QualityLevelLink>();
        var loading = kept.Add<Loading>(loading =>
        {
            loading.skipsOpening = !opens;
            LoadingScreens.Build(kept, loading);
        });

        // The opening bar gives way as soon as the app-open ad is ready to be shown.
        EventDispatcher<EventData>.AddListener(Constant.AOA_LOADED, _ => loading.OnAOALoaded());
        kept.Add<MiniAudio>();
        kept.Add<ClickSound>();
        kept.Child("Music").AddMusic();
        SystemToastPill(kept);
        ServiceRig.Build(kept, asksConsent: opens);
    }

    private static void SystemToastPill(SceneObject kept)
    {
        var ui = kept.Child("System toast").Canvas(CanvasOrder.Toasts);
        var label = ui.Label("", Theme.Body with { Size = 28 }).At(Anchor.Bottom, 0, 170, 1200, 64).Hidden();
        label.Backing = Theme.GlassDisc with { Fill = Theme.Slate.WithAlpha(0.95f), Shadow = 16 };
        ui.Owner.Add<SystemToast>().label = label;
    }
}
