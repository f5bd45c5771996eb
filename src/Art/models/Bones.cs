namespace Knockabout.Art;

/// <summary>
/// The bones that monsters and titans share: hips, body and head, and the right arm and leg, under the names that the
/// clips turn. Each is placed at its joint; a recipe paints the right limbs and mirrors them.
/// </summary>
internal abstract class Bones
{
    protected Bones(Model model, int fragmentSize, Point hips, Point body, Point neck, Point shoulder, Point elbow,
        Point hip, Point knee, Point ankle)
    {
        Model = model;
        (model.FragmentSize, model.View) = (fragmentSize, View.Front);
        Hips = model.Part("Hips", hips);
        Chest = model.Part("Body", body, "Hips");
        Head = model.Part("Head", neck, "Body");
        Arm = model.Part("RightArm", shoulder, "Body");
        Forearm = model.Part("RightForeArm", elbow, "RightArm");
        Thigh = model.Part("RightUpLeg", hip, "Hips");
        Shin = model.Part("RightLeg", knee, "RightUpLeg");
        Foot = model.Part("RightFoot", ankle, "RightLeg");
    }

    public Model Model { get; }
    public Painter Hips { get; }
    public Painter Chest { get; }
    public Painter Head { get; }
    public Painter Arm { get; }
    public Painter Forearm { get; }
    public Painter Thigh { get; }
    public Painter Shin { get; }
    public Painter Foot { get; }
}
