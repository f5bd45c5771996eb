/*
 * Builds the start screen on one canvas and hangs its behaviour on a HomeScene component, whose
 * methods serve as click handlers. Build lays out the corner buttons and the two pages, and AddTab
 * enters each page and its button in HomeScene's two lists, where the shared position is the tab's
 * index. Maps turns the catalogue into carousel tiles and Face draws each one. A tile's click
 * leads to the reward, to the age question or straight to the map. The update offer, the age popup
 * and, on a first run, the intro come after the pages.
 */
namespace Knockabout.Content;

/// <summary>The home menu: the maps on one tab and the keys on another.</summary>
public static class HomeMenu
{
    /// <summary>
    /// The carousel's pitch is 436, so neighbouring cards stand 436 - 372 = 64 apart.
    /// </summary>
    private const float CardWidth = 372;
    private const float CardRim = 12;

    public static void Build(SceneObject scene)
    {
        var ui = scene.Child("Home menu").Canvas(CanvasOrder.Hud);
        var home = ui.Owner.Add<HomeScene>();
        ui.Page("Backdrop");
        ui.Logo(76).At(Anchor.TopLeft, 48, 62);
        var corner = ui.Row("Corner").At(Anchor.TopRight, 48, 60, 0, 80);
        corner.IconButton("Store", Icons.Gift, home.LogNotAvaiable);
        corner.IconButton("Settings", Icons.Settings, home.ShowSetting);

        var keys = ui.Panel("Keys page").At(Anchor.Center, 0, 18, 1604, 572);
        KeyGuide.Table(keys).At(Anchor.Center);
        var tabs = ui.Row("Tabs", spacing: 24).At(Anchor.TopRight, 264, 60, 0, 80);

        // Until the player has answered it, the age question stands in front of the open maps.
        AskAgePopup? ageGate = null;
        // The lambda reads ageGate when a tile is clicked, not here, so the popup can be built
        // after the tiles. The assignment below must stay in Build, or the first click would meet
        // null. The choice itself is made once: an answer given later changes nothing in tiles
        // already built.
        Action<int> play = Prefs.Has(AskAgePopup.AnsweredKey) ? home.Play : index => ageGate!.Ask(index);
        AddTab(home, tabs, "Maps", Icons.Map, Maps(ui, home, play));
        AddTab(home, tabs, "Controls", Icons.Keyboard, keys);

        UpdateOffer(ui);
        ageGate = AgeQuestion.Popup(ui);
        if (!Prefs.Has(IntroScreenManager.ShownKey))
            Intro.Build(ui);
    }

    private static void AddTab(HomeScene home, UiRect tabs, string name, Sprite icon, Component page)
    {
        // Read before the page is added, so it is the page's own position: 0 for Maps, 1 for
        // Controls. Each call adds one page and one button, which keeps the two lists in step.
        var index = home.tabObjects.Count;
        home.tabObjects.Add(page.Owner);
        var button = tabs.Button(name, () => home.SelectTab(index), Theme.Glass, icon).Sized(236, 0);

        // Its colour tells the chosen tab; one that grew as well would push its neighbour along the row.
        home.tabButtons.Add(button.Selectable());
    }

    private static UiCarousel Maps(UiRect ui, HomeScene home, Action<int> play)
    {
        var carousel = ui.Box("Maps page").Inset(0, 160, 0, 196).Owner.Add<UiCarousel>(row => row.Pitch = 436);
        foreach (var (index, card) in MapCatalog.All.Index())
        {
            // Both handlers take the map's enum value as the scene index, so the enum must keep
            // the order of the scenes. A locked card goes to the reward without passing the age
            // question.
            var open = card.IsLocked ? home.RewardToLoadScene : play;
            var button = carousel.Tile(card.Map.ToString(), () => open((int)card.Map), Theme.Panel)
                .At(Anchor.Center, 0, 0, CardWidth, 540);
            button.Hovered += () => carousel.Select(index);
            // The same number as the tile's place in carousel.Cards, because each pass adds
            // exactly one card.
            button.Owner.Add<MapItemSnap>().thisIndex = index;
            carousel.Cards.Add(button.Rect);
            Face(button, card);
        }
        return carousel;
    }

    /// <summary>
    /// Rows are set by hand: the picture ends at 12 + 290 = 302, the name runs from 316 to 368 and
    /// the blurb from 370 to 436. The action bar starts at 540 - 24 - 68 = 448, so a taller blurb
    /// would run into it.
    /// </summary>
    private static void Face(UiButton button, MapEntry card)
    {
        var picture = new PictureSprite($"maps/{card.Map}.png") { Crops = true, Radius = 18 };
        var frame = button.Image(picture).At(Anchor.TopEdge, 0, CardRim, -2 * CardRim, 290);
        if (card.IsLocked)
            frame.Image(Theme.GlassDisc).At(Anchor.TopRight, 12, 12, 64, 64).Image(Icons.Lock).Inset(15);

        button.Label(card.Map.ToString(), Theme.Heading with { Weight = FontWeight.Heavy }, Anchor.Left)
            .At(Anchor.TopEdge, 0, 316, -56, 52);
        button.Label(card.Blurb, Theme.Note with { Size = 23 }, Anchor.TopLeft).At(Anchor.TopEdge, 0, 370, -56, 66);
        var action = button.Image(card.IsLocked ? Theme.Tile : Theme.Primary).At(Anchor.BottomEdge, 0, 24, -48, 68);
        action.Image(card.IsLocked ? Icons.Ad : Icons.Play).At(Anchor.Left, 20, 0, 36, 36);
        action.Label(card.IsLocked ? "Unlock" : "Play", Theme.Strong);
    }

    private static void UpdateOffer(UiRect ui)
    {
        var update = ui.Owner.Add<AppUpdate>();
        var offer = ui.Panel("Update offer").At(Anchor.BottomRight, Theme.Margin, Theme.Margin, 600, 124).Hidden();
        update.UpdatePanel = offer.Owner;
        // The right inset of 260 keeps the text off the button, which takes 24 + 220 = 244.
        offer.Label("A new version is ready", Theme.Body with { Size = 26 }, Anchor.Left).Inset(28, 0, 260, 0);
        offer.Button("Update", update.UpdateClick, Theme.Primary, Icons.Download).At(Anchor.Right, 24, 0, 220, 76);
    }
}
