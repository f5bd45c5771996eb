namespace Knockabout.Art;

/// <summary>An animal in the making: a trunk that all other parts hang on. A recipe paints the right side's limbs only.</summary>
internal abstract class Animal
{
    private readonly Model model;

    protected Animal(string name, float voxelSize, Point middle, Point neck)
    {
        model = new Model(voxelSize, name) { FragmentSize = 5, View = new(42, 14) };
        Trunk = model.Part("Body", middle);
        Head = Limb("Head", neck);
    }

    public Painter Trunk { get; }
    public Painter Head { get; }

    public Painter Limb(string name, Point pivot) => model.Part(name, pivot, "Body");

    /// <summary>Eyes that wrap round the face's edges, so that they show from the front and from the side.</summary>
    /// <param name="corner">The right edge of the face, at the eye's lowest point.</param>
    public void Eyes(Point corner) => Head.Mirror(() => Head.At(corner, () =>
    {
        Head.Box((-1, 0, -2), (0, 2, 0), White);
        Head.Box((-2, 0, -1), (-1, 2, 0), Black);
        Head.Box((-1, 0, -1), (0, 1, 0), Black);
    }));

    public Model Finish()
    {
        foreach (var part in model.Parts)
        {
            part.Painter.Inside(Flesh.Speckled(Crimson, 0.3f, size: 2));
            part.Painter.Inside(Bone, depth: 3);
        }
        model.MirrorRightParts();
        return model;
    }
}
