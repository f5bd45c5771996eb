namespace Knockabout.Tests;

public sealed class RibbonTests : EngineTest
{
    [Fact]
    public void ATrailLeavesAGapWhereItDidNotEmitAndFadesAway()
    {
        var trail = new SceneObject("Tyre").Add<Trail>(trail => trail.Lifetime = 2);
        for (var metre = 0; metre < 30; metre++)
        {
            trail.IsEmitting = metre is < 10 or >= 20;
            trail.Transform.Position = Vector3.Right * metre;
            RunFrames();
        }

        var points = Enumerable.Range(0, trail.PointCount).Select(trail.PointAt).ToList();
        var inked = points.Zip(points.Skip(1)).Where(ends => ends.First.Color.A + ends.Second.Color.A > 0);
        Assert.Equal(18, inked.Sum(ends => Vector3.Distance(ends.First.Position, ends.Second.Position)));

        trail.IsEmitting = false;
        RunSeconds(2.1f);
        Assert.True(trail.PointCount < 2);
    }

    [Fact]
    public void ABeamEndsAtTheFirstThingThatIsNotItsOwn()
    {
        var gun = new SceneObject("Gun");
        gun.Child("Barrel", Vector3.Forward).Add<BoxCollider>();
        new SceneObject("Wall") { Transform = { Position = Vector3.Forward * 10.5f } }.Add<BoxCollider>();
        var beam = gun.AddBeam(Color.White, width: 0.1f);

        beam.Show();
        RunFrames(10);
        AssertNear(Vector3.Forward * 10, beam.PointAt(1).Position);
        Assert.True(beam.Splash!.IsPlaying);

        beam.Hide();
        Assert.Equal(0, beam.PointCount);
        Assert.False(beam.Splash.IsPlaying);
    }
}
