namespace Knockabout.Game;

/// <summary>Keeps a stock of ready-made copies of a template, built one a frame.</summary>
public sealed class VoxelCharacterHolding : Component
{
    public int preObject = 20;

    private readonly Stack<SceneObject> ready = [];
    private Template? template;

    public void Setup(Template stocked)
    {
        template = stocked;
        StartRoutine(FillStock(stocked));
    }

    /// <summary>An active copy: from the stock while that lasts, else a new one.</summary>
    public SceneObject GetPreObject()
    {
        if (!ready.TryPop(out var copy))
            return template?.Instantiate() ?? throw new InvalidOperationException($"Call {nameof(Setup)} first.");
        copy.SetActive(true);
        return copy;
    }

    private IEnumerator<Wait> FillStock(Template stocked)
    {
        for (int i = 0; i < preObject; i++)
        {
            var copy = stocked.Instantiate();
            yield return Wait.EndOfFrame;
            ready.Push(copy);
            copy.SetActive(false);
        }
    }
}
