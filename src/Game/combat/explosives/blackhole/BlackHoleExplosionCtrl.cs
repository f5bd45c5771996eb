namespace Knockabout.Game;

/// <summary>A black hole opens, pulls, after a while starts to swallow, and closes again.</summary>
public sealed class BlackHoleExplosionCtrl : PooledShot
{
    private const float OpenSeconds = 5;
    private const float CloseSeconds = 0.5f;
    private const float MawSeconds = 2;
    private const float MawScale = 10;

    public SceneObject _rangeDestruction = null!;
    public float _timeDelayActiveRangeDestruction = 5;
    public float _timeDelayDeaction = 10;

    /// <summary>What is seen where it has closed.</summary>
    public Template? closeEffect;

    public void Active()
    {
        StopAllRoutines();

        // However the bomb landed, the hole rises above it.
        Transform.Rotation = Quaternion.Identity;
        _rangeDestruction.SetActive(false);
        Scale(Transform, 0, 1, OpenSeconds);
        After(_timeDelayActiveRangeDestruction, () =>
        {
            Scale(_rangeDestruction.Transform, 0, MawScale, MawSeconds);
            _rangeDestruction.SetActive(true);
        });
        ReturnAfter(_timeDelayDeaction);
    }

    public override void DeInit()
    {
        StopAllRoutines();
        Scale(Transform, Transform.LocalScale.X, 0, CloseSeconds, then: () =>
        {
            closeEffect?.Instantiate(Transform.Position);
            _rangeDestruction.SetActive(false);
            base.DeInit();
        });
    }

    private void Scale(Transform what, float from, float to, float seconds, Action? then = null) =>
        Tween(seconds, t => what.LocalScale = new Vector3(float.Lerp(from, to, t)), then: then);
}
