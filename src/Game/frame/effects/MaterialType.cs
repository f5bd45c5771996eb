namespace Knockabout.Game;

/// <summary>Says what a piece of scenery is made of.</summary>
public sealed class MaterialType : Component
{
    public MaterialTypeEnum TypeOfMaterial;

    public enum MaterialTypeEnum
    {
        Plaster,
        Metall,
        Folliage,
        Rock,
        Wood,
        Brick,
        Concrete,
        Dirt,
        Glass,
        Water,
    }
}
