using static Knockabout.Game.MaterialLevel;

namespace Knockabout.Content;

/// <summary>Loose things to stack, throw and shoot: each with its hardness and its mass in kilograms.</summary>
public static class Props
{
    public static readonly Template Crate = Prop("Crate", tree, 25);
    public static readonly Template Barrel = Prop("Barrel", tree, 40);
    public static readonly Template BrickWall = Prop("BrickWall", plaster, 400);
    public static readonly Template Bullseye = Prop("Bullseye", tree, 30);
    public static readonly Template Watermelon = Prop("Watermelon", plant, 15);
    public static readonly Template RubberDuck = Prop("RubberDuck", plant, 12);
    public static readonly Template Piano = Prop("Piano", tree, 150);
    public static readonly Template Sofa = Prop("Sofa", tree, 50);
    public static readonly Template Television = Prop("Television", tree, 20);
    public static readonly Template Fridge = Prop("Fridge", plaster, 70);
    public static readonly Template VendingMachine = Prop("VendingMachine", plaster, 120);
    public static readonly Template Safe = Prop("Safe", metal, 250);
    public static readonly Template Snowman = Prop("Snowman", plant, 60);
    public static readonly Template OilDrum = Prop("OilDrum", plaster, 50);
    public static readonly Template TrafficCone = Prop("TrafficCone", plant, 5);
    public static readonly Template ParkBench = Prop("ParkBench", tree, 35);
    public static readonly Template Dustbin = Prop("Dustbin", tree, 15);
    public static readonly Template HayBale = Prop("HayBale", plant, 20);
    public static readonly Template Pumpkin = Prop("Pumpkin", plant, 10);
    public static readonly Template Wheelbarrow = Prop("Wheelbarrow", tree, 20);

    private static Template Prop(string model, MaterialLevel level, float mass) => new(model, root =>
    {
        Voxels.Prop(root, model, level, mass);
        root.Add<PropInteraction>();
    });
}
