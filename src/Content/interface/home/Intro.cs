/*
 * Builds the first-run introduction as a modal page driven by an IntroScreenManager. Screen makes
 * each hidden screen with its title, progress dots and next button, and appends it to the
 * manager's list, so the order of the calls in Build is the order of the list. The first screen
 * explains the game and carries the skip button, the second offers a choice through an
 * OptionGroup, and the third shows the key table. Card draws the picture and text for both the
 * plain panels and the options.
 */
namespace Knockabout.Content;

/// <summary>The three screens of the first run.</summary>
public static class Intro
{
    /// <summary>
    /// Sets the number of dots and nothing else, so it must match the number of Screen calls in
    /// Build.
    /// </summary>
    private const int ScreenCount = 3;

    private static readonly Sprite Unticked = Theme.Ring with { BorderWidth = 3, Border = Theme.Muted };
    private static readonly Sprite Ticked = new StackedSprite(new(Theme.PrimaryDisc), new(Icons.Check, 0.7f, 0.7f));

    public static void Build(UiRect ui)
    {
        // No close action is passed, so the ways on that are built here are the next buttons and
        // Skip.
        var intro = ui.Page("Intro").AsMenu(close: null, modal: true).Owner.Add<IntroScreenManager>();

        var welcome = Screen(intro, "Welcome to Knockabout", "It is all made of little cubes, and it all breaks.", "Next");
        var steps = welcome.Row("Steps", spacing: 32).At(Anchor.Center, 0, 80, 0, 420);
        Card(steps.Panel("Spawn it"), "RubberDuck", "Drop in people, animals, cars and giants.");
        Card(steps.Panel("Be it"), "Skater", "Take control of whatever moves.");
        Card(steps.Panel("Wreck it"), "ExplosiveBarrel", "Shoot, slice and blast it all to bits.");
        SkipButton(welcome, intro);

        var question = Screen(intro, "What sounds like fun?", "Pick one. You can do all of it on every map.", "Next", asks: true);
        var group = question.Row("Options", spacing: 32).At(Anchor.Center, 0, 80, 0, 420).Owner.Add<OptionGroup>();
        Option(group, "Demolition", "TallRuin", "Bring the whole street down.");
        Option(group, "Battles", "RocketLauncher", "Pick the sides and watch them fight.");
        Option(group, "Building", "Keep", "Stack it high, then knock it over.");

        var keys = Screen(intro, "Mouse and keys", "Every button on screen shows its key.", "Let's go");
        KeyGuide.Table(keys.Panel("Table").At(Anchor.Center, 0, 78, 1580, 548)).At(Anchor.Center);
    }

    private static UiRect Screen(IntroScreenManager intro, string title, string subtitle, string next, bool asks = false)
    {
        var screen = intro.Box(title).Hidden();
        screen.Label(title, Theme.Title with { HasShadow = true }).At(Anchor.Center, 0, 456, 1500, 90);
        screen.Label(subtitle, Theme.Body with { HasShadow = true }).At(Anchor.Center, 0, 386, 1500, 44);
        // Above the flag on the middle house of the street below.
        var dots = screen.Row("Dots").At(Anchor.Center, 0, -322, 0, 14);
        // The count is read before this screen joins the list, so it equals the screen's own
        // position. For the second screen it is 1 and the middle dot gets the accent. Adding the
        // screen before the loop would light the wrong dot.
        for (var i = 0; i < ScreenCount; i++)
            dots.Image(Theme.Disc, i == intro.screens.Count ? Theme.Accent : Theme.White(0.3f)).Sized(14, 14);
        var button = screen.Button(next, intro.NextScreen, Theme.Primary with { Shadow = 20 }).At(Anchor.Center, 0, -256, 360, 84);
        intro.screens.Add(new IntroScreenManager.ScreenData(screen.Owner, button, asks));
        return screen;
    }

    /// <summary>
    /// The heading is the object's name, so the name passed to Panel or Tile is text the player
    /// reads. The rows end at 236, 308 and 392, which fits the 420 of the row that holds them.
    /// </summary>
    private static void Card(Component card, string model, string text)
    {
        card.Sized(400, 0);
        card.Image(Branding.Picture(model)).At(Anchor.Top, 0, 36, 200, 200);
        card.Label(card.Owner.Name, Theme.Heading).At(Anchor.TopEdge, 0, 252, -40, 56);
        card.Label(text, Theme.Note, Anchor.Top).At(Anchor.TopEdge, 0, 316, -72, 76);
    }

    private static void Option(OptionGroup group, string name, string model, string text)
    {
        var button = group.Tile(name, look: Theme.Panel);
        Card(button, model, text);
        // The option gets two pairs of sprites, one for the tick in the corner and one for the
        // whole tile. The normal sprite of each pair is the one its image is created with, so a
        // fresh option already looks unselected.
        group.options.Add(button.Owner.Add<OptionButton>(option =>
        {
            option.targetImage = button.Image(Unticked).At(Anchor.TopRight, 24, 24, 44, 44);
            option.targetBg = button.Require<UiImage>();
            option.normalSprite = Unticked;
            option.selectedSprite = Ticked;
            option.normalSpriteBG = Theme.Panel;
            option.selectedSpriteBG = Theme.Panel with { BorderWidth = 5, Border = Theme.Accent };
            button.Clicked += option.OnClick;
        }));
    }

    /// <summary>
    /// The ring and the round button have the same size, anchor and offsets, so they occupy one
    /// spot. CircleDelay receives both, together with the label inside the ring, and a click on the
    /// button closes the whole intro, not just this screen.
    /// </summary>
    private static void SkipButton(UiRect screen, IntroScreenManager intro) => screen.Owner.Add<CircleDelay>(delay =>
    {
        delay.circleImg = screen.Image(Theme.Ring, Theme.White(0.6f)).At(Anchor.TopRight, 48, 48, 72, 72);
        delay.circleImg.FillsRadially = true;
        delay.timeText = delay.circleImg.Label("", Theme.Strong);
        delay.closeObject = screen.RoundButton("Skip", Icons.Close, 72, intro.CloseIntro).At(Anchor.TopRight, 48, 48).Owner;
    });
}
