namespace Knockabout.Desktop;

/// <summary>A flat box with some smaller ones heaped on it.</summary>
/// <param name="Lot">From 0 to 1: it shows in a sky that is cloudier than this.</param>
/// <param name="Place">In the field, before the wind has moved it.</param>
/// <param name="Puffs">About its place.</param>
internal sealed record Cloud(float Lot, Vector3 Place, Bounds[] Puffs)
{
    /// <summary>Metres along each side of the field.</summary>
    public const float FieldSize = 1000;

    private const int CloudsAcross = 10;
    private const int PuffsPerCloud = 5;

    /// <summary>One cloud somewhere in each square of a grid, the same in every run.</summary>
    public static Cloud[] Field()
    {
        var dice = new Random(7);
        var clouds = new Cloud[CloudsAcross * CloudsAcross];
        for (var i = 0; i < clouds.Length; i++)
        {
            var lot = dice.NextSingle();
            var square = new Vector3(i % CloudsAcross, 0, i / CloudsAcross) * (FieldSize / CloudsAcross);
            var place = square + Between(new(0, 70, 0), new(70, 115, 70), dice);
            Bounds[] puffs = [.. Enumerable.Range(0, PuffsPerCloud).Select(puff => Puff(isBase: puff == 0, dice))];
            clouds[i] = new Cloud(lot, place, puffs);
        }

        return clouds;
    }

    private static Bounds Puff(bool isBase, Random dice)
    {
        var foot = Between(new(-17, 0, -11), new(17, 2, 11), dice);
        var size = isBase ? Between(new(30, 4, 20), new(48, 6, 30), dice) : Between(new(10, 4, 9), new(24, 12, 18), dice);
        return Bounds.Around((isBase ? default : foot) + Vector3.Up * size.Y / 2, size);
    }

    private static Vector3 Between(Vector3 min, Vector3 max, Random dice) =>
        min + (max - min) * new Vector3(dice.NextSingle(), dice.NextSingle(), dice.NextSingle());
}
