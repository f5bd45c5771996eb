/*
 * Builds the farm's buildings as voxel models, a new one for each call. Most wrap a Model in a
 * Building, which lays out walls, storeys, openings and roof, while the method goes on drawing
 * extras on the same Model. Inside the callbacks for a wall or a storey, drawing on the Model is
 * relative to that wall or floor. The round and open-framed structures skip Building and stack
 * drums, slabs and boxes, hollowing them with Air once the outside is painted.
 */
namespace Knockabout.Art;

public static class FarmBuildings
{
    public static Model Barn()
    {
        var m = new Model(Building.VoxelSize);
        var barn = new Building(m, 52, 64, 2, Red.Shade(0.88f), groundStorey: 17, lining: Wood);
        barn.Floor(0, Straw);
        barn.Corners(White);
        barn.Band(0, 2, Stone);
        barn.Sides(side => side.WindowRows(4));
        barn.PitchedRoof(Axis.Z, Slate, run: 3, verge: White);
        barn.Back(back => back.Door(0, width: 18, height: 14));
        barn.Front(front =>
        {
            front.Door(0, width: 18, height: 14);
            front.Window(0, 20, new(White, 10, 9) { Pane = Air });
            front.Window(0, 34, new(White, 4, 4));
            // The rail the door leaves hang from: the leaves reach y 15, where it starts.
            m.Box((-22, 15, 0), (22, 16, 1), Charcoal);
            m.Mirror(() =>
            {
                m.Box((10, 1, 0), (20, 15, 1), Crimson);
                m.Walls((10, 1, 0), (20, 15, 1), Axis.Z, White);
                // A diagonal brace in six steps. It runs from (11, 2) to (19, 14), exactly the
                // corners inside the one-voxel frame, so resizing the leaf means changing the
                // count or the step.
                m.Repeat(6, (1, 2, 0), () => m.Box((11, 2, 0), (14, 4, 1), White));
            });
        });
        // Stacks stand at z -18, -2 and 14 along one side, which keeps the middle between the
        // doors free.
        barn.Furnish(0, () => m.Repeat(3, (0, 0, 16), () => m.Stack(18, -18, Straw)));
        barn.Furnish(1, () => m.Repeat(2, (0, 0, 30), () => m.Stack(12, -16, Straw)));
        return m;
    }

    public static Model Silo()
    {
        var m = new Model(Building.VoxelSize);
        m.Drum(12, 0, 56, Silver);
        m.Drum(12, 0, 4, Concrete.Dark);
        m.Drum(12, 40, 46, Red);
        // Hollows the silo after the base and the red band, since those are solid drums too. It
        // leaves a wall two voxels thick and a one-voxel floor.
        m.Drum(10, 1, 56, Air);
        m.Spire(13, 56, Red, rise: 2);
        // Reaches from inside the hollow (radius 10) to beyond the outer face (radius 12), so the
        // doorway goes right through the curved wall.
        m.Box((-3, 1, 9), (3, 10, 13), Air);
        m.Slab(4, 1, 5, Straw);
        m.Box((11, 0, -2), (14, 58, 2), Steel.Dark);
        return m;
    }

    public static Model Windmill()
    {
        var m = new Model(Building.VoxelSize);
        m.Drum(15, 0, 16, Stone);
        m.Drum(14, 16, 32, White);
        m.Drum(13, 32, 48, White);
        m.Drum(18, 16, 17, Wood);
        // One cut clears the inside of the three tapering drums and the balcony disc. The stairs
        // come after it, or they would go too.
        m.Drum(11, 1, 48, Air);
        m.SpiralStairs(12, 34, Wood);
        m.Spire(15, 48, Terracotta, rise: 2);
        m.Arch(4, 12, 13, 15, DarkWood);
        // Raised by one voxel to spare the floor, and drawn after the wooden arch so that a rim of
        // it is left as the door frame.
        m.At((0, 1, 0), () => m.Arch(3, 10, 9, 16, Air));
        // The box is deeper than the wall so that it meets both tapered drums; Recolour tints only
        // voxels that are already there, so nothing sticks out.
        m.Around(Axis.Y, 4, () => m.Repeat(2, (0, 13, 0), () => m.Recolour(() => m.Box((-2, 23, 10), (2, 28, 15), Sky))));
        m.Box((-3, 43, 11), (3, 49, 18), DarkWood);

        // The sails are a part of their own so that they can turn without the tower. The pivot and
        // the offset on the next line must stay equal, or the sails would swing off centre.
        var sails = m.Part("Sails", pivot: (0, 46, 19), parent: Model.Body);
        sails.At((0, 46, 19), () => sails.Around(Axis.Z, 4, () =>
        {
            sails.Box((-1, 0, 0), (1, 34, 1), DarkWood);
            sails.Box((1, 8, 0), (10, 34, 1), Cream.Striped(Red, Axis.Y, 2, 6));
            sails.Box((0, 0, -1), (2, 2, 2), Red);
        }));
        return m;
    }

    public static Model Farmhouse()
    {
        var m = new Model(Building.VoxelSize);
        var shuttered = new WindowStyle(White) { Shutters = Forest, Flowers = Red };
        var house = new Building(m, 48, 36, 2, Cream, groundStorey: 14) { Windows = shuttered };
        house.Band(0, 2, Stone);
        house.Sides(side => side.WindowRows(2));
        house.Back(back => back.WindowRows(3));
        house.Front(front =>
        {
            // Starts one storey up because the ground floor has its own door and a window on
            // either side.
            front.WindowRows(3, fromStorey: 1);
            front.Door(0, Forest);
            m.Box((-24, 0, 0), (24, 1, 10), Wood);
            // The porch roof drops one voxel for every three outwards. Its last strip has its
            // underside at y 12, where the posts end.
            m.Repeat(3, (0, -1, 3), () => m.Box((-25, 14, 0), (25, 15, 5), Forest));
            m.Mirror(() =>
            {
                front.Window(16);
                m.Repeat(2, (17, 0, 0), () => m.Box((6, 1, 9), (7, 12, 10), White));
                m.Box((6, 4, 9), (24, 5, 10), White);
            });
        });
        // The roof is an argument, so it is built first and its result is handed to the chimney.
        house.Chimney(-14, -5, house.PitchedRoof(Axis.X, Forest, verge: White));
        m.Homes(house, Blue);
        return m;
    }

    public static Model Stable()
    {
        var m = new Model(Building.VoxelSize);
        var stable = new Building(m, 56, 24, 1, Wood, groundStorey: 14, lining: PaleWood);
        stable.Floor(0, Straw);
        stable.Corners(DarkWood);
        // Doors centre on x -17, 0 and 17. The mirrored partitions below, at 8 to 9, fall in the
        // gaps between them and give each door a stall.
        stable.Front(front => m.Repeat(3, (17, 0, 0), () => front.Door(-17, width: 10, height: 10)));
        stable.Back(back => back.WindowRows(3));
        stable.Sides(side => side.Window(0));
        m.Mirror(() => m.Box((8, 1, -10), (9, 6, 10), DarkWood));
        stable.PitchedRoof(Axis.X, Red, run: 3, verge: White);
        return m;
    }

    public static Model ToolShed()
    {
        var m = new Model(Building.VoxelSize);
        var shed = new Building(m, 20, 24, 1, Teal, lining: Wood);
        shed.Corners(White, 1);
        shed.Front(front => front.Door(0));
        shed.Sides(side => side.Window(0));
        shed.Furnish(0, () => m.Shelves(0, -9, Red));
        shed.PitchedRoof(Axis.Z, Rust, verge: White);
        return m;
    }

    public static Model HenHouse()
    {
        var m = new Model(0.125f);
        m.Mirror(() => m.Mirror(Axis.Z, () => m.Box((8, 0, 8), (10, 6, 10), DarkWood)));
        // Lifts the whole coop by the height of the legs, so the two sixes must change together.
        m.At((0, 6, 0), () =>
        {
            var coop = new Building(m, 22, 22, 1, Yellow, lining: Straw);
            coop.Corners(White, 1);
            coop.Front(front => front.Door(0, height: 7));
            coop.Sides(side => side.Window(0, style: new(White, 6, 4)));
            coop.PitchedRoof(Axis.Z, Red, verge: White);
        });
        // The ramp goes from y 5 at the front wall down to y 0 at z 21; treads three deep with a
        // step of two overlap and leave no gaps.
        m.Repeat(6, (0, -1, 2), () => m.Box((-3, 5, 11), (3, 6, 14), Wood));
        return m;
    }

    public static Model Greenhouse()
    {
        var m = new Model(Building.VoxelSize);
        var panes = Glass.Striped(White, Axis.Z, 1, 5);
        // The same glass serves as wall and lining, so the view through is not blocked by an inner
        // skin.
        var house = new Building(m, 24, 36, 1, panes, lining: panes);
        house.Floor(0, Soil);
        house.Band(0, 3, Brick);
        house.Corners(White, 1);
        house.Front(front => front.Door(0));
        house.PitchedRoof(Axis.Z, panes, run: 3, verge: White);
        m.Mirror(() => m.Box((5, 1, -15), (9, 5, 15), Leaf.Striped(Red, Axis.Z, 1, 4)));
        return m;
    }

    public static Model WaterTower()
    {
        var m = new Model(Building.VoxelSize);
        m.Around(Axis.Y, 4, () =>
        {
            m.Box((6, 0, 6), (8, 30, 8), DarkWood);
            m.Repeat(2, (0, 10, 0), () => m.Box((-6, 10, 7), (6, 11, 8), Wood));
        });
        m.Slab(11, 30, 31, Wood);
        m.Drum(9, 31, 46, Sky);
        m.Drum(9, 37, 40, White);
        // Water goes in after the white band, whose solid drum would otherwise cut through it. Two
        // voxels of wall and one at top and bottom remain.
        m.Drum(7, 32, 45, Water);
        m.Spire(11, 46, Navy, rise: 2);
        return m;
    }

    public static Model FarmGate()
    {
        var m = new Model(0.2f);
        m.Mirror(() =>
        {
            m.Box((17, 0, -2), (21, 6, 2), Stone);
            m.Box((18, 6, -1), (20, 32, 1), DarkWood);
        });
        m.Box((-23, 32, -1), (23, 34, 1), DarkWood);
        m.Box((-18, 25, -1), (18, 32, 1), Cream);
        // The half turn puts the name on both faces of the board, readable from either side.
        m.Around(Axis.Y, 2, () => m.Text((0, 26, 0), "SUNNY", Red));
        return m;
    }
}
