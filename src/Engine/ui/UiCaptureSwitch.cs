namespace Knockabout.Engine;

/// <summary>Shows one of two objects, by whether the mouse is captured.</summary>
public sealed class UiCaptureSwitch : Component
{
    public SceneObject WhileFree { get; set; } = null!;

    public SceneObject WhileCaptured { get; set; } = null!;

    protected override void OnFrame()
    {
        WhileFree.SetActive(!Input.MouseCaptured);
        WhileCaptured.SetActive(Input.MouseCaptured);
    }
}
