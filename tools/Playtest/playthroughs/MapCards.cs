namespace Knockabout.Playtest;

/// <summary>
/// Not a player's doing: photographs each map for its card on the home menu, with the interface hidden.
/// scripts/map-cards runs it and puts the pictures in place.
/// </summary>
internal sealed class MapCards : Playthrough
{
    protected override void Play(Player player)
    {
        if (player.Options.ShotFolder is null)
            return;
        foreach (var (map, from, at) in MapCatalog.All.Select(entry => (entry.Map, entry.PhotoFrom, entry.PhotoAt)))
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
