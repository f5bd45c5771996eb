/*
 * Places a native overlay with the medium template at the centre, sized from three quarters of the
 * display's height.
 */
namespace Knockabout.Game;

public sealed class NativeOverlayAdController() : AdMobFormat(AdFormat.NativeOverlay)
{
    private const float ShareOfHeight = 3f / 4;

    protected override void Prepare(AdUnit unit)
    {
        unit.Extras["template"] = "medium";
        unit.Position = Anchor.Center;
        unit.Size = new Vector2(Display.Height * ShareOfHeight);
    }
}
