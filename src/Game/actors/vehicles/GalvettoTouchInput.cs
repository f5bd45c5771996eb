/*
 * Keeps a pressed flag between the down and up calls, and can shrink the button meanwhile.
 */
namespace Knockabout.Game;

/// <summary>A held button of a vehicle's panel, which the drive model polls.</summary>
public sealed class GalvettoTouchInput : Component
{
    public bool changeScaleOnPressed;
    public bool buttonPressed;
    public float scaleDownMultiplier = 0.85f;

    private Vector3 initialScale = Vector3.One;

    public void ButtonDown() => SetPressed(true);

    public void ButtonUp() => SetPressed(false);

    protected override void OnWake() => initialScale = Transform.LocalScale;

    private void SetPressed(bool pressed)
    {
        // The scale is worked out from the one stored on waking, so repeated presses do not shrink
        // it further.
        buttonPressed = pressed;
        if (changeScaleOnPressed)
            Transform.LocalScale = initialScale * (pressed ? scaleDownMultiplier : 1);
    }
}
