/*
 * Each enabling starts the count afresh: the circle fills while a routine lowers the number, and
 * at zero the close button takes the circle's place.
 */
using System.Globalization;

namespace Knockabout.Game;

/// <summary>Counts whole seconds down in a filling circle, then reveals a close button.</summary>
public sealed class CircleDelay : Component
{
    public int timeDelay = 4;
    public UiText timeText = null!;
    public UiImage circleImg = null!;
    public SceneObject closeObject = null!;
    public int currentTime;

    protected override void OnEnable()
    {
        closeObject.SetActive(false);
        circleImg.Owner.SetActive(true);
        ShowTime(timeDelay);
        Tween(timeDelay, t => circleImg.Fill = t, Ease.Linear);
        StartRoutine(CountDown());
    }

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> CountDown()
    {
        // With 4, the text goes 4, 3, 2, 1, 0 and the button appears after about four seconds. A
        // delay of zero or less skips the waiting.
        while (currentTime > 0)
        {
            yield return Wait.Seconds(1);
            ShowTime(currentTime - 1);
        }
        closeObject.SetActive(true);
        circleImg.Owner.SetActive(false);
    }

    private void ShowTime(int seconds)
    {
        currentTime = seconds;
        timeText.Text = seconds.ToString(CultureInfo.InvariantCulture);
    }
}
