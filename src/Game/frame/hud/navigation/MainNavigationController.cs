/*
 * Wraps the navigator's screen, modal and activity containers in calls that start a task and
 * return. The tasks that show a view wait for the container to finish and then dispatch an event,
 * so that listeners can react to the change. The first controller to wake registers itself, and
 * other code reaches it through Instance.
 */
namespace Knockabout.Game;

/// <summary>The game's one way to show and close views. Every call returns at once; its steps follow over later frames.</summary>
public sealed class MainNavigationController : Navigator
{
    public const string SHOW_POPUP = "SHOW_POPUP";
    public const string SHOW_ACTIVITIES = "SHOW_ACTIVITIES";

    private const float AnnounceDelay = 0.1f;

    /// <summary>
    /// Null until a controller has woken, although the type does not say so.
    /// </summary>
    public static MainNavigationController Instance => Runtime.State<Registration>().Controller!;

    public static Navigator ContainerManager => Instance;

    public void ShowScreen(string screenName) => StartTask(PushScreen(new ScreenOptions(screenName)));

    public void ShowDeath() => ShowScreen(UIName.DeathScreen);

    public void CloseScreen() => StartTask(Screens.Pop());

    public void ShowPopup(string modalName) => ShowPopup(new ModalOptions(modalName));

    public void ShowPopup(ModalOptions options) => StartTask(PushModal(options));

    public void ClosePopup() => StartTask(Modals.Pop());

    public void ShowActivities(string activitiesName) => ShowActivities(new ActivityOptions(activitiesName));

    public void ShowActivities(ActivityOptions options) => StartTask(ReplaceActivities(options));

    public void CloseActivities() => StartTask(Activities.PopAll());

    public void PreloadActivities(string options) => Activities.Preload(options);

    protected override void OnWake()
    {
        // While a registered controller is live, a later one destroys its own object and skips the
        // base set-up, so the views stay with the first.
        if (Instance.IsLive())
        {
            Owner.Destroy();
            return;
        }

        Runtime.State<Registration>().Controller = this;
        base.OnWake();
    }

    private IEnumerator<Wait> PushScreen(ScreenOptions options)
    {
        yield return Wait.For(Screens.Push(options));
        yield return Wait.Seconds(AnnounceDelay);
        EventDispatcher<EventData>.DispatchEvent(SHOW_ACTIVITIES, new EventData());
    }

    /// <summary>
    /// SHOW_POPUP goes out twice: with an empty EventData before the push, and with the options
    /// themselves once the push is done and 0.1 seconds have passed.
    /// </summary>
    private IEnumerator<Wait> PushModal(ModalOptions options)
    {
        EventDispatcher<EventData>.DispatchEvent(SHOW_POPUP, new EventData());
        yield return Wait.For(Modals.Push(options));
        yield return Wait.Seconds(AnnounceDelay);
        EventDispatcher<ModalOptions>.DispatchEvent(SHOW_POPUP, options);
    }

    private IEnumerator<Wait> ReplaceActivities(ActivityOptions options)
    {
        // Waiting for the old activities to go keeps them from overlapping with the new one.
        yield return Wait.For(Activities.PopAll());
        yield return Wait.For(Activities.Push(options));
        EventDispatcher<ActivityOptions>.DispatchEvent(SHOW_ACTIVITIES, options);
    }

    private sealed class Registration
    {
        public MainNavigationController? Controller { get; set; }
    }
}
