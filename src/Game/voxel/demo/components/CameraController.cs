namespace Rubblekit;

/// <summary>Keeps the camera at the walker's head, at once or smoothly, and shakes it on request.</summary>
public sealed class CameraController : SoleComponent<CameraController>
{
    public Transform head = null!;

    /// <summary>How fast the smooth mode catches up, per second.</summary>
    public float smooth;

    private Routine? currentShake;
    private bool inSmoothMode;

    public bool shaking => currentShake is { IsRunning: true };

    public void StartSmooth() => inSmoothMode = true;

    public void StopSmooth() => inSmoothMode = false;

    /// <summary>Does nothing while a shake runs.</summary>
    public void Shake(float duration, float magnitude)
    {
        if (!shaking)
            currentShake = StartRoutine(Rattle(duration, magnitude));
    }

    protected override void OnAfterFrame()
    {
        if (!shaking)
            Transform.Position = Transform.Position.LerpTo(head.Position, inSmoothMode ? Clock.Delta * smooth : 1);
    }

    private IEnumerator<Wait> Rattle(float duration, float magnitude)
    {
        for (float elapsed = 0; elapsed < duration; elapsed += Clock.Delta)
        {
            Transform.Position = head.Position + new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), 0) * magnitude;
            yield return Wait.NextFrame;
        }
        Transform.Position = head.Position;
    }
}
