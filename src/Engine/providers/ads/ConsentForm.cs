namespace Knockabout.Engine;

/// <summary>The sample network's consent question. Its template binds buttons to <see cref="Answer"/>.</summary>
public sealed class ConsentForm : Component
{
    internal event Action<bool>? Answered;

    public void Answer(bool agreed)
    {
        Owner.SetActive(false);
        Owner.Destroy();
        Answered?.Invoke(agreed);
    }
}
