namespace Knockabout.Playtest;

// Keys, menus, dialogs and ads, and the ways into and out of a map.
internal sealed partial class Monkey
{
    /// <summary>Time for a few ads and two loading screens.</summary>
    private const float LongestWaySeconds = 60;

    /// <summary>The game's two (one of them ends the opening bar when the app-open ad arrives), and the monkey's own.</summary>
    private const int ListenersAtHome = 3;

    private static readonly Key[] Keys =
    [
        Key.MouseLeft, Key.MouseRight, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.LeftControl, Key.F, Key.C, Key.R, Key.G,
        Key.Q, Key.B, Key.V, Key.T, Key.E, Key.X, Key.Tab, Key.Escape, Key.D2, Key.Enter,
    ];

    private static bool IsHeldUp => Ui.Current.Visible.Any(rect => rect.IsLive() && rect.Get<UiMenu>() is { IsModal: true });

    private static List<UiRect> ReachableControls() => [.. Ui.Current.Visible.Where(IsReachable)];

    private static bool IsReachable(UiRect rect) =>
        rect.IsLive() && rect.Control is not null && Ui.Current.ControlAt(rect.ScreenCenter) == rect.Control;

    private void LetGo() => player.Up(Keys).Frames(1);

    /// <summary>Short enough to count as a tap at any frame rate.</summary>
    private Player Tap(Vector2 point) => player.MoveMouse(point).Down(Key.MouseLeft).Up(Key.MouseLeft).Frames(2);

    private void FreeTheMouse()
    {
        player.Up(Key.MouseLeft, Key.MouseRight);
        if (Input.MouseCaptured)
            player.Up(Key.Tab).Press(Key.Tab);
    }

    /// <summary>Clicks the first of the controls that is within reach now, and answers whether there was one.</summary>
    private bool TryClick(params string[] names)
    {
        FreeTheMouse();
        var reachable = ReachableControls();
        var found = names.SelectMany(name => reachable.Where(rect => rect.Owner.Name == name).TakeLast(1)).FirstOrDefault();
        if (found is not null)
            Tap(found.ScreenCenter);
        return found is not null;
    }

    /// <summary>Several at once, so that they meet in one frame.</summary>
    private void MashKeys()
    {
        for (var rounds = dice.Next(1, 6); rounds > 0; rounds--)
        {
            Key[] keys = [.. Enumerable.Range(0, dice.Next(1, 4)).Select(_ => OneOf(Keys))];
            player.Down(keys).Frames(dice.Next(1, 8));
            if (Chance(0.8f))
                player.Up(keys).Frames(1);
        }
    }

    private void ClickAnything()
    {
        FreeTheMouse();
        for (var clicks = dice.Next(1, 4); clicks > 0; clicks--)
        {
            var controls = ReachableControls().FindAll(rect => !LeadsToAnotherMap(rect));
            if (controls.Count == 0)
                return;
            var point = OneOf(controls).ScreenCenter;
            _ = Chance(0.15f) ? player.Drag(point, AnyPoint(), 0.2f) : player.ClickAt(point);
            if (Chance(0.3f))
                player.Press(Key.MouseLeft);
        }
    }

    private bool LeadsToAnotherMap(UiRect control) => control.Get<MapItemSnap>() is not null && control.Owner.Name != $"{map}";

    private void ClickAnywhere() => Tap(AnyPoint()).Scroll(Between(-3, 3));

    private void ChangePace() => player.FrameRate = OneOf(12, 30, 30, 60, 60, 60, 120);

    private void ResizeWindow()
    {
        var (width, height) = OneOf((1280, 720), (1920, 1080), (800, 600), (720, 1000), (2560, 1080));
        if (player.Window is null)
            Display.Resize(width, height);
    }

    /// <summary>Deals with whatever stands in front of the game.</summary>
    private void Answer()
    {
        if (player.Sees("Rewarded ad") && Chance(0.8f))
            WatchAnyAd();
        else if (!TryClick("Respawn"))
            player.Up(Key.Escape).Press(Key.Escape);
        player.Wait(0.3f);
    }

    private void WatchAnyAd()
    {
        if (!player.Sees("Rewarded ad"))
            return;
        Count("ads");
        player.Within(3, () => player.Sees("Claim reward"));
        TryClick("Claim reward");
        player.Wait(0.2f);
    }

    /// <summary>Closes the game in the middle of whatever is going on, and starts it again.</summary>
    private void Restart()
    {
        var game = Runtime.Current;
        player.Start();
        Playthrough.Expect(game.LiveBufferCount == 0, "quitting to free every job buffer");
        WatchSpawns();
        Count("restarts");
    }

    private void Reload() => LeaveBy("Reload");

    private void GoHome()
    {
        if (Chance(0.5f))
            GetHome();
        else
            LeaveBy("Home");
    }

    /// <summary>The map lives on for a second behind the loading screen, and the monkey goes on playing it.</summary>
    private void LeaveBy(string button)
    {
        if (!TryClick(button))
            return;
        player.Wait(Between(0, 0.4f));
        if (TryClick("Yes") && Chance(0.5f))
            player.Press(Key.MouseLeft);
        OneOf(MashKeys, Attack, DragSomething, Build, LeaveTheRide)();
    }

    private void EnterMap() => FindWay(
        $"into {map}", () => IsInMap, "Claim reward", "No thanks", "Let's go", "Next", "Demolition", "Continue", $"{map}", "Maps");

    private void GetHome()
    {
        FindWay("home", () => Scenes.ActiveName == "Home" && !Loading.Instance.isLoadingScreen, "Quit", "Yes", "Home", "Done");
        var left = Census.Take(player);
        Playthrough.Expect(left is { Bodies: 0, JobBuffers: 0, Listeners: <= ListenersAtHome }, $"no leftovers: {left}");
        Count("home");
    }

    /// <summary>Clicks the first of the signposts that it can reach, or else presses Esc, until it arrives.</summary>
    private void FindWay(string where, Func<bool> hasArrived, params string[] signposts)
    {
        LetGo();
        for (var end = player.SecondsPlayed + LongestWaySeconds; !hasArrived(); player.Wait(0.3f))
        {
            var controls = string.Join(", ", ReachableControls().Select(rect => rect.Owner.Name));
            Playthrough.Expect(player.SecondsPlayed < end, $"a way {where} from {Scenes.ActiveName}; within reach: {controls}");
            if (signposts.Contains("Claim reward"))
                WatchAnyAd();
            if (!hasArrived() && !TryClick(signposts))
                player.Press(Key.Escape);
        }
    }
}
