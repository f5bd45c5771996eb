namespace Knockabout.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void ClicksBetweenTwoFramesAreEachSeenWhereTheyHappened()
    {
        foreach (var x in new[] { 10, 20 })
        {
            Runtime.InputQueue.MoveMouseTo(new Vector2(x, 0));
            Runtime.InputQueue.Press(Key.MouseLeft);
            Runtime.InputQueue.Release(Key.MouseLeft);
        }

        var seen = new List<(bool Pressed, bool Released, float X)>();
        for (var frame = 0; frame < 5; frame++)
        {
            RunFrames();
            seen.Add((Input.WasPressed(Key.MouseLeft), Input.WasReleased(Key.MouseLeft), Input.MousePosition.X));
        }

        Assert.Equal([(true, false, 10), (false, true, 10), (true, false, 20), (false, true, 20), (false, false, 20)], seen);
    }
}
