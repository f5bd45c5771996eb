/*
 * Builds the spawning lesson as three modal steps over the game, each a veil with an outlined
 * target and a speech bubble. The click handlers link the steps to the spawner: open shows its
 * panel, pick selects an item, and drop ends the guide and starts the drag hint. The hint lives on
 * a canvas of its own, so it can stay up after the guide has gone. The spawner's
 * showSpawnPanelButton must be set before Build is called, because the first step follows it.
 */
namespace Knockabout.Content;

/// <summary>The three clicks that teach spawning on the first map, and the hint about dragging that follows them.</summary>
public static class SpawnGuide
{
    public static SceneObject Build(SceneObject scene, SpawnObjectManager spawner)
    {
        var canvas = scene.Child("Guide").Canvas(CanvasOrder.Guide);
        var guide = canvas.Box("Spawn guide").Hidden().Owner.Add<UserGuide>();
        var dragHint = DragHint(scene.Child("Hints").Canvas(CanvasOrder.Hud));

        var open = Step(guide, "Open the menu", "Open the spawn menu", Key.Q, bubbleX: -60);
        var pick = Step(guide, "Pick this", "Pick someone to drop", bubbleX: -60);
        var drop = Step(guide, "Drop here", "Click to drop them here");
        // The array holds the steps in the order the player is to take them.
        guide.GuideClicks = [open, pick, drop];

        open.followTarget = spawner.showSpawnPanelButton.Get<UiRect>();
        open.OnClick = () =>
        {
            spawner.ShowPanel();
            // The target is looked up after the panel has been shown and not while the guide is
            // built. With an empty list it becomes null instead of throwing.
            pick.followTarget = spawner.panel.spawnedItemObjects.LastOrDefault()?.Get<UiRect>();
        };
        pick.OnClick = () => spawner.panel.SelectItemInList(0);
        drop.invokeClick = true;
        drop.OnClick = () =>
        {
            // The guide finds only a hint that is already on.
            dragHint.Active();
            guide.TutorialCompleted();
            spawner.DropTutorialDone();
        };
        return guide.Owner;
    }

    private static GuideClick Step(UserGuide guide, string name, string text, Key? key = null, float bubbleX = 0)
    {
        var veil = guide.Panel(text, Theme.Block with { Fill = Theme.Ink.WithAlpha(0.3f) });
        // Closing any one step switches off the whole guide, not just that veil.
        veil.AsMenu(close: () => guide.Owner.SetActive(false), modal: true);
        var step = veil.Owner.Add<GuideClick>();
        var target = veil.Tile(name, step.Click, Theme.Chosen with { Fill = Color.Clear, BorderWidth = 6, Radius = 28 })
            .At(Anchor.Center, 0, 0, 172, 172);
        target.Image(Theme.Chosen with { Fill = Color.Clear, Radius = 28 }).Owner.Add<Ripple>();
        // The key sits on the target itself, so it does the same as clicking it. Steps without a
        // key need the mouse.
        if (key is not null)
            target.Owner.Add<UiShortcut>().Key = key.Value;
        // At -96 with a height of 72, the bubble hangs 24 below the target.
        target.Image(Theme.Primary with { Shadow = 20 }).At(Anchor.Bottom, bubbleX, -96, 400, 72).Label(text, Theme.Strong);
        step.Guide = guide;
        step.clickButton = target.Rect;
        return step;
    }

    private static TutorialActive DragHint(UiRect canvas)
    {
        var panel = canvas.Image(Theme.Glass).Named("DragTutorial").At(Anchor.Top, 0, Hud.SecondRow, 860, 84).Hidden();
        panel.Image(Icons.Drag, Theme.Accent).At(Anchor.Left, 26, 0, 44, 44);
        panel.Label("Hold the left button on anything to drag and throw it", Theme.Body).Inset(80, 0, 20, 0);
        var hint = panel.Owner.Add<TutorialActive>();
        hint.ActiveOnStart = true;
        hint.OnShowCompleted = () => panel.Hidden();
        // When the fade has run out it calls END on the hint, and the hint's own completion
        // callback hides the panel.
        panel.Owner.Add<TimedFade>().Finished = hint.END;
        return hint;
    }
}
