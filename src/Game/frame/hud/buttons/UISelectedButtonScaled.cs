/*
 * Adds a size change to the selected look: each change of state swaps the sprite through the base
 * class, then tweens the scale to 1.1 or back to 1.
 */
namespace Knockabout.Game;

/// <summary>Grows a little while it is selected.</summary>
public class UISelectedButtonScaled : UISelectedButtton
{
    private const float SelectedScale = 1.1f;
    private const float Seconds = 0.1f;

    private Routine? scaling;

    public override void SetSelected()
    {
        base.SetSelected();
        ScaleTo(SelectedScale);
    }

    public override void SetUnSelected()
    {
        base.SetUnSelected();
        ScaleTo(1);
    }

    private void ScaleTo(float scale)
    {
        // A tween still running would pull the scale towards its old goal.
        scaling?.Stop();
        scaling = this.TweenScale(scale, Seconds, Ease.InOutCubic);
    }
}
