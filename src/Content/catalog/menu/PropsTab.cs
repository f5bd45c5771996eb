namespace Knockabout.Content;

public static class PropsTab
{
    public static MenuTab Tab { get; } = new(Categories.Props, "Props")
    {
        { "Crate", Props.Crate, "Crate" },
        { "Barrel", Props.Barrel, "Barrel" },
        { "Brick Wall", Props.BrickWall, "BrickWall" },
        { "Target", Props.Bullseye, "Bullseye" },
        { "Watermelon", Props.Watermelon, "Watermelon" },
        { "Rubber Duck", Props.RubberDuck, "RubberDuck" },
        { "Piano", Props.Piano, "Piano" },
        { "Sofa", Props.Sofa, "Sofa" },
        { "Television", Props.Television, "Television" },
        { "Fridge", Props.Fridge, "Fridge" },
        { "Drinks Machine", Props.VendingMachine, "VendingMachine" },
        { "Safe", Props.Safe, "Safe", ShapeColor.yellow, true },
        { "Snowman", Props.Snowman, "Snowman", ShapeColor.cyan, true },
        { "Oil Drum", Props.OilDrum, "OilDrum" },
        { "Traffic Cone", Props.TrafficCone, "TrafficCone" },
        { "Bench", Props.ParkBench, "ParkBench" },
        { "Dustbin", Props.Dustbin, "Dustbin" },
        { "Hay Bale", Props.HayBale, "HayBale" },
        { "Pumpkin", Props.Pumpkin, "Pumpkin" },
        { "Wheelbarrow", Props.Wheelbarrow, "Wheelbarrow" },
        { "Giant Melon", Sliceables.Melon, "SlicedMelon" },
        { "Cheese Wheel", Sliceables.Cheese, "SlicedCheese" },
        { "Log", Sliceables.Log, "SlicedLog" },
        { "Jelly", Sliceables.Jelly, "SlicedJelly" },
    };
}
