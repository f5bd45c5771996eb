namespace Knockabout.Game;

/// <summary>A spinner: it turns a little at the end of every frame.</summary>
public sealed class RotateAsynce : Component
{
    private const float DegreesPerFrame = 10;

    protected override void OnStart() => StartTask(Spin());

    private IEnumerator<Wait> Spin()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            Transform.Rotate(new Vector3(0, 0, DegreesPerFrame));
        }
    }
}
