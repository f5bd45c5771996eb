namespace Knockabout.Content;

/// <summary>Stands things on a map's landscape, each kind of thing in the way that suits it.</summary>
public sealed class MapBuilder(SceneObject scene, Landscape land)
{
    /// <summary>The share of a mill that must stand for it to keep its sails or its wheel.</summary>
    private const float SoundMill = 0.75f;

    private readonly SceneObject buildings = scene.Child("Buildings");
    private readonly SceneObject carved = scene.Child("Carved");
    private readonly SceneObject fixtures = scene.Child("Fixtures");

    /// <summary>Built behind the building screen.</summary>
    public void Building(string model, MaterialLevel level, params Spot[] spots) => Stand(buildings, model, level, spots);

    /// <summary>Something small and fixed, which builds itself as the map starts.</summary>
    public void Fixture(string model, params Spot[] spots) => Stand(fixtures, model, MaterialLevel.tree, spots);

    public void Tree(string model, params Spot[] spots) => Stand(fixtures, model, MaterialLevel.tree, spots);

    /// <summary>A building of the job-based engine. It stands at the map's level, whatever lies under its middle.</summary>
    public void Carved(string model, params Spot[] spots)
    {
        foreach (var spot in spots)
            Weed(Carvables.Place(carved, model, new(spot.X, 0, spot.Z), spot.Heading), model);
    }

    /// <summary>A building with a part that turns, until the building is so damaged that it drops.</summary>
    public void Mill(string model, string part, Vector3 degreesPerSecond, params Spot[] spots)
    {
        foreach (var spot in spots)
        {
            var root = Plot(buildings, model, spot);
            var hub = root.Child(part, ModelInfo.Load(model).Part(part).Pivot);
            var spin = hub.Add<Spin>(spin => spin.DegreesPerSecond = degreesPerSecond);
            Voxels.Part(hub, model, part, MaterialLevel.tree);
            Voxels.Part(root, model, "Body", MaterialLevel.tree, Voxels.Standing).onDestructionPercentage += (_, _, left) =>
            {
                if (left >= SoundMill || !spin.Enabled)
                    return;
                spin.Enabled = false;
                hub.Add<RigidBody>(body => body.Mass = 300);
            };
        }
    }

    /// <summary>A prop, an explosive or a vehicle, loose as if the player had dropped it.</summary>
    public void Prop(Template template, params Spot[] spots)
    {
        // Some templates have their origin in their middle.
        var lowest = template.Prototype.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Select(look => look.WorldBounds.Min.Y).Append(0).Min();
        foreach (var spot in spots)
            template.Instantiate(Foot(spot) - Vector3.Up * lowest, Rotations.Yaw(spot.Heading), scene.Transform);
    }

    /// <summary>Cube-shaped props piled up in rows that run from west to east, each one shorter than the last.</summary>
    public void Pyramid(Template template, int rows, Spot spot)
    {
        var edge = ModelInfo.Load(template.Name).Size.Y;
        for (var row = 0; row < rows; row++)
        {
            for (var i = row; i < rows; i++)
            {
                var offset = new Vector3(1.08f * (i - (row + rows - 1) / 2f), row, 0) * edge;
                template.Instantiate(Foot(spot) + offset, Quaternion.Identity, scene.Transform);
            }
        }
    }

    /// <summary>Adds the ground, the player and the managers.</summary>
    public void Finish(Spot start, Spot[] respawns)
    {
        land.Build(scene);
        buildings.BuildsBehindScreen();
        MapRig.Build(scene, Foot(start), start.Heading, [.. respawns.Select(Foot)]);
        scene.GetInChildren<GameManager>(includeInactive: true)!.world = Landscape.World;
    }

    /// <summary>People who stroll between the spots. Call it after <see cref="Finish"/>.</summary>
    public void Townsfolk(int count, params Spot[] spots) => People.Populate(scene, count, [.. spots.Select(Foot)]);

    /// <summary>Where the map's monster appears, and after it the next. Call it after <see cref="Finish"/>.</summary>
    public void Lairs(params Spot[] spots) => Monsters.Haunt(scene, [.. spots.Select(Foot)]);

    /// <summary>The point of the ground at a spot.</summary>
    public Vector3 Foot(Spot spot) => new(spot.X, land.HeightAt(spot.Flat), spot.Z);

    private void Stand(SceneObject group, string model, MaterialLevel level, Spot[] spots)
    {
        foreach (var spot in spots)
            Voxels.Building(Plot(group, model, spot), model, level);
    }

    private SceneObject Plot(SceneObject group, string model, Spot spot)
    {
        var root = group.Child(model, Foot(spot));
        root.Transform.LocalRotation = Rotations.Yaw(spot.Heading);
        Weed(root, model);
        return root;
    }

    private void Weed(SceneObject root, string model)
    {
        var info = ModelInfo.Load(model);
        land.Weed(Bounds.Around(info.Centre, info.Size).Transformed(root.Transform.LocalToWorld));
    }
}
