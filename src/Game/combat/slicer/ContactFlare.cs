namespace Brindlewake;

/// <summary>The spark where two blades touch: its object's look, sized by brightness.</summary>
public sealed class ContactFlare : Component
{
    private const float FullSizeBrightness = 60;

    public void Show(Vector3 point, float brightness)
    {
        Transform.SetPose(point, Rng.Rotation());
        Transform.LocalScale = new Vector3(brightness / FullSizeBrightness);
        Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);
}
