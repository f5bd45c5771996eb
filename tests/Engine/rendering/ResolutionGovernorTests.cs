namespace Knockabout.Tests;

public sealed class ResolutionGovernorTests
{
    private readonly ResolutionGovernor governor = new();

    [Fact]
    public void GivesUpPixelsWhileFramesAreSlowAndTakesThemBack()
    {
        Assert.Equal(0.5f, ScaleAfterTenSeconds(framesPerSecond: 15));
        Assert.Equal(0.5f, ScaleAfterTenSeconds(framesPerSecond: 50));
        Assert.Equal(1, ScaleAfterTenSeconds(framesPerSecond: 60));

        ScaleAfterTenSeconds(framesPerSecond: 15);
        governor.Observe(0.1f, isAllowed: false);
        Assert.Equal(1, governor.Scale);
    }

    private float ScaleAfterTenSeconds(int framesPerSecond)
    {
        for (var frame = 0; frame < 10 * framesPerSecond; frame++)
            governor.Observe(1f / framesPerSecond, isAllowed: true);
        return governor.Scale;
    }
}
