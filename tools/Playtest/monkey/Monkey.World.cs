/*
 * Holds the monkey's random moves in a map, built from a few shared steps. Moves that spawn
 * something to use go through Drop, which has Choose pick the item in the spawn menu and then taps
 * to place it, and on to Use, which turns to the thing, selects it and clicks one of its buttons.
 * A step that finds nothing gives null or false, which the next step accepts, so a move fizzles
 * out instead of throwing. Keys and buttons may stay down when a move ends; Romp often, but not
 * always, releases them.
 */
namespace Knockabout.Playtest;

// Its moves in a map. The map may go at any moment, so each step looks again at what is there.
internal sealed partial class Monkey
{
    private const float ReachMetres = 15;

    /// <summary>
    /// A repeated entry raises its odds: a vehicle comes up half the time, the other two a quarter
    /// each.
    /// </summary>
    private static readonly Categories[] Rides =
        [Categories.Characters, Categories.Vehicle, Categories.Vehicle, Categories.Titan];

    /// <summary>
    /// The category's number is the index of its tab, so the two orders must match, and a tab must
    /// not be empty, or OneOf throws.
    /// </summary>
    private SpawnObject AnyOf(Categories category) => OneOf(SpawnCatalog.Tabs[(int)category].ToList());

    private void Spawn() => Drop(OneOf(SpawnCatalog.Items));

    private void SpawnAndUse()
    {
        Use(Drop(OneOf(SpawnCatalog.Items)));
        Attack();
    }

    private void TakeUpArms()
    {
        if (Mode is ControlMode.Car or ControlMode.Titan)
            player.Press(Key.X);
        Use(Drop(AnyOf(OneOf(Categories.Stable, Categories.Ranged, Categories.Ranged, Categories.Exposive))));
        for (var attacks = dice.Next(1, 4); attacks > 0; attacks--)
            Attack();
    }

    private void TakeARide()
    {
        Use(Drop(AnyOf(OneOf(Rides))));
        Travel();
    }

    /// <summary>Enough to push older things out of the map, the one that it rides or holds among them.</summary>
    private void SpawnCrowd()
    {
        if (!Choose(OneOf(SpawnCatalog.Items.Where(item => item.categories != Categories.Titan).ToList())))
            return;
        // The item is chosen once and then tapped in 5 to 44 times, as the upper bound of Next is
        // exclusive. The factors keep the taps in the left 60% and the lower 80% of the screen.
        for (var drops = dice.Next(5, 45); drops > 0; drops--)
            Tap(AnyPoint() * new Vector2(0.6f, 0.8f)).Wait(0.1f);
    }

    private void CourtDeath()
    {
        if (Chance(0.3f))
        {
            Drop(AnyOf(OneOf(Categories.Monster, Categories.Machenic)));
            player.Press(Key.T);
            return;
        }

        // Looks down first, so that the bombs land close by.
        Glance(new Vector2(0, -300));
        // Picked outside the loop, so all bombs of one move are of the same kind.
        var bomb = AnyOf(Categories.Exposive);
        for (var bombs = dice.Next(1, 5); bombs > 0; bombs--)
        {
            if (Select(Drop(bomb)))
                TryClick("Set off");
        }

        // Follows at once with another move, so that it may meet the explosions.
        OneOf(Build, UseSomething, TakeARide, Reload, Attack, DragSomething)();
    }

    private void UseSomething() => Use(SomethingNear());

    /// <summary>Often keeps hold of it for the next move.</summary>
    private void DragSomething()
    {
        if (!PointAt(SomethingNear()))
            return;
        // The button is not released here, so the thing stays in hand until LetGo, FreeTheMouse or
        // another release of the button.
        player.Down(Key.MouseLeft).Wait(0.2f).SlideMouse(AnyPoint(), Between(0.1f, 0.6f));
        if (Chance(0.4f))
            player.Hold(Key.MouseRight, Between(0.1f, 1));
        if (Chance(0.5f))
            MashKeys();
    }

    private void Attack()
    {
        if (Chance(0.5f))
            TurnTo(SomethingNear());
        player.Down(OneOf(Key.F, Key.F, Key.F, Key.C)).Wait(Between(0.05f, 1.5f));
        // Releases both keys because the one picked above is not remembered; three times in ten it
        // stays down.
        if (Chance(0.7f))
            player.Up(Key.F, Key.C).Frames(1);
        if (Chance(0.3f))
            player.Press(OneOf(Key.R, Key.R, Key.G, Key.C));
    }

    private void Travel()
    {
        player.Down(OneOf(Key.W, Key.W, Key.W, Key.S), OneOf(Key.W, Key.A, Key.D, Key.Space, Key.LeftControl));
        player.Look(new Vector2(Between(-200, 200), 0), Between(0.3f, 2.5f));
    }

    /// <summary>For the edge of the world, or the sky.</summary>
    private void Bolt()
    {
        if (Chance(0.5f))
            player.Press(Key.V);
        player.Down(Key.W, OneOf(Key.W, Key.Space)).Wait(Between(5, 20));
    }

    private void LookAround() => Glance(new Vector2(Between(-600, 600), Between(-200, 200)));

    private void LeaveTheRide() => player.Press(OneOf(Key.X, Key.X, Key.B));

    private void Build()
    {
        player.Press(Key.B);
        if (Chance(0.3f))
            player.Press(Key.Q).Frames(dice.Next(1, 20));
        for (var steps = dice.Next(12); steps > 0; steps--)
        {
            if (Chance(0.15f))
                ClickAnything();
            Glance(new Vector2(Between(-40, 40), Between(-50, 30)));
            player.Press(OneOf(Key.F, Key.F, Key.F, Key.F, Key.MouseLeft, Key.C, Key.E, Key.R));
        }

        // Asks again, since the steps above may have ended build mode and B would then start it
        // anew. One time in five it is left on.
        if (Placement.IsBuilding && Chance(0.8f))
            player.Press(Key.B);
    }

    private void Glance(Vector2 pixels) => player.Look(pixels, 0.1f);

    /// <summary>Degrees to the right and up, about. It may have inverted the mouse in the settings.</summary>
    private void TurnBy(Vector2 degrees)
    {
        var setting = Setting.Instance.currentSetting;
        // Turns degrees into pixels: at a sensitivity of 10, 30 degrees take 60 pixels. An
        // inverted axis flips the sign, so the view still turns the right way.
        Glance(degrees * new Vector2(setting.invertX ? -1 : 1, setting.invertY ? -1 : 1) * 20 / setting.mousSensivity);
    }

    /// <summary>
    /// Answers true only when the game itself holds the item as selected, not merely because a
    /// click landed.
    /// </summary>
    private bool Choose(SpawnObject item)
    {
        if (Placement.IsBuilding)
            player.Press(Key.B);
        if (Mode is ControlMode.Car or ControlMode.Titan && Chance(0.5f))
            player.Press(Key.X);
        // Q may still be down from an earlier move, so it is released before the press.
        if (!player.Sees("Spawn menu"))
            player.Up(Key.Q).Press(Key.Q);
        if (!TryClick(SpawnCatalog.Tabs[(int)item.categories].Title))
            return false;

        // Tries the name before each scroll, so an item already in view needs none. The mouse goes
        // near the right edge, to be over the list when it scrolls.
        for (var scrolls = 0; scrolls < 8 && !TryClick(item.Name); scrolls++)
            player.MoveMouse(new Vector2(Display.Width - 300 * UiCanvas.Scale, Display.Center.Y * 0.8f)).Scroll(-2).Wait(0.1f);
        WatchAnyAd();
        return IsInMap && SpawnObjectManager.Instance.currentSelectedObject == item;
    }

    private SceneObject? Drop(SpawnObject item)
    {
        if (!Choose(item))
            return null;
        // Tilts the view to 15 degrees below the horizon: a level view is 90 degrees from up, and
        // 90 - 105 gives a turn of -15.
        if (Chance(0.7f))
            TurnBy(new Vector2(0, player.Eye.Forward.AngleTo(Vector3.Up) - 105));
        Tap(Display.Size * new Vector2(Between(0.3f, 0.6f), Between(0.25f, 0.5f)));
        // Takes the last root made from the item's template, or null if there is none.
        return Scenes.Roots.LastOrDefault(root => root.Owner.Template == item.spawnObject)?.Owner;
    }

    private void Use(SceneObject? thing)
    {
        string[] choices = Chance(0.8f) ? ["Pick up", "Take control", "Set off"] : ["Set off", "Fire", "Take over"];
        var before = Mode;
        // Stops after three tries, or sooner if a button was clicked, the thing cannot be selected
        // or the control mode has changed. An ad may have come between, so it is watched before
        // the next try.
        for (var tries = 0; tries < 3 && Mode == before && Select(thing) && !TryClick(choices); tries++)
            WatchAnyAd();
    }

    private bool Select(SceneObject? thing)
    {
        player.Wait(OneOf(0, 0.3f, 0.7f));
        if (!PointAt(thing))
            return false;
        Tap(Input.MousePosition).Wait(0.1f);
        return true;
    }

    private bool PointAt(SceneObject? thing)
    {
        FreeTheMouse();
        TurnTo(thing);
        // A point with Z of zero or less is not in front of the camera, and its screen position
        // would mislead.
        if (!thing.IsLive() || Camera.Main?.WorldToScreen(Player.MiddleOf(thing)) is not { Z: > 0 } point)
            return false;
        // A thing beyond the edge of the view is pointed at on the nearest edge.
        player.MoveMouse(Vector2.Clamp(point.AsVector2(), default, Display.Size));
        return true;
    }

    /// <summary>Roughly: a monkey does not aim for long.</summary>
    private void TurnTo(SceneObject? thing)
    {
        // Each glance corrects what the last one left over, until less than 8 degrees remain.
        for (var glances = 0; glances < 3 && thing.IsLive() && IsInMap; glances++)
        {
            var degrees = player.AngleTo(Player.MiddleOf(thing));
            if (degrees.Length() < 8)
                return;
            TurnBy(degrees);
        }
    }

    private SceneObject? SomethingNear()
    {
        if (!IsInMap)
            return null;
        // A thing with two of these components is listed twice, and so is twice as likely to be
        // picked.
        var near = Scenes.FindAll<Component>()
            .Where(part => part is TitanControllerManager or InteractionObject or SpawnObjectBehavior)
            .Select(part => part.Owner)
            .Where(thing => Vector3.Distance(thing.Transform.Position, player.Eye.Position) < ReachMetres).ToList();
        return near.Count > 0 ? OneOf(near) : null;
    }
}
