namespace Knockabout.Game;

/// <summary>Grows, moves and fades a part of an effect, once each time that it comes on.</summary>
public sealed class Swell : Component
{
    public float seconds = 1;
    public Ease ease = Ease.OutQuad;
    public float fromScale = 1;
    public float toScale = 1;

    /// <summary>Metres along its parent's axes.</summary>
    public Vector3 travel;

    /// <summary>Its meshes, or its part of the interface, fade from this to nothing; the object then goes off.</summary>
    public float? fadeFrom;

    private List<MeshRenderer> looks = [];
    private Vector3 start;

    protected override void OnWake()
    {
        start = Transform.LocalPosition;
        looks = GetAllInChildren<MeshRenderer>();
    }

    protected override void OnEnable() => Tween(seconds, Show, ease, then: () => Owner.SetActive(fadeFrom is null));

    protected override void OnDisable() => StopAllRoutines();

    private void Show(float t)
    {
        Transform.LocalScale = new Vector3(float.Lerp(fromScale, toScale, t));
        Transform.LocalPosition = start + travel * t;
        if (fadeFrom is not { } alpha)
            return;
        Get<UiGroup>()?.Alpha = alpha * (1 - t);
        foreach (var look in looks)
            look.VoxelAlpha = alpha * (1 - t);
    }
}
