namespace Knockabout.Playtest;

/// <summary>
/// Not a player's doing: photographs each map for its card on the home menu, with the interface hidden.
/// scripts/map-cards runs it and puts the pictures in place.
/// </summary>
internal sealed class MapCards : Playthrough
{
    private static readonly (Map Map, Vector3 From, Vector3 At)[] Views =
    [
        (Map.City, new(-13, 13, -22), new(5, 7, 26)),
        (Map.Battle, new(-1, 5.5f, -17), new(4, 3, 8)),
        (Map.Farm, new(-8, 9, -22), new(5, 6, 18)),
        (Map.Cubeshire, new(-7, 13, -24), new(7, 10, 26)),
    ];

    protected override void Play(Player player)
    {
        if (player.Options.ShotFolder is null)
            return;
        foreach (var (map, from, at) in Views)
        {
            player.Start(map.ToString());
            if (map == Map.Battle)
                CallMonsters();
            player.Wait(4.5f);
            Scenes.FindAll<UiCanvas>().ForEach(canvas => canvas.Enabled = false);
            Scenes.FindAll<Camera>().ForEach(camera => camera.Enabled = !camera.IsOverlay);
            Scenes.Find<CameraDirector>()!.Enabled = false;
            (RenderSettings.Current.QualityLevel, RenderSettings.Current.Profiles[2].Samples) = (2, 4);
            player.Eye.SetPose(from, Rotations.Look(at - from));
            player.Shot(map.ToString());
        }
    }

    /// <summary>The arena's own would take minutes to wander into the picture.</summary>
    private static void CallMonsters()
    {
        Monsters.BogSnapper.Instantiate(new Vector3(0, 0, -7), Rotations.Yaw(155));
        Monsters.GrimGourd.Instantiate(new Vector3(3.5f, 0, -3), Rotations.Yaw(200));
    }
}
