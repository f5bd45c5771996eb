/*
 * Arm and Active both lead to one countdown, which isCounting keeps from starting twice. CountDown
 * ticks, flashes and rewrites the display for each second left, then detonates the charge.
 */
namespace Knockabout.Game;

/// <summary>A charge that counts down on its display, once, from the moment that it is thrown or used.</summary>
public sealed class C4 : Throwable
{
    private const float BlinkSeconds = 0.95f;
    private static readonly Color Lit = new(1, 0, 0);

    public DigitDisplay timerCountdown = null!;
    public MeshRenderer displayRenderer = null!;
    public int countDownTime = 15;
    public bool isCounting;
    public SoundClip? tickTime;
    public SoundSource exSoundSource = null!;

    public override void Active()
    {
        if (isCounting)
            return;
        isCounting = true;
        StartTask(CountDown());
    }

    protected override void Arm() => Active();

    private IEnumerator<Wait> CountDown()
    {
        var end = Clock.Time + countDownTime;
        for (var left = countDownTime; left > 0; left--)
        {
            exSoundSource.PlayOnce(tickTime);
            Tween(BlinkSeconds, Dim);
            timerCountdown.Text = $"00:{left:00}";
            // Waits for a moment reckoned from the fixed end, so late frames do not add up. With
            // 15 seconds, the first pass waits until end - 14; if it resumes 0.02 s late, the next
            // wait is 0.98 s.
            yield return Wait.Seconds(end - (left - 1) - Clock.Time);
        }

        exploisionController.DoExploision();
    }

    private void Dim(float share) =>
        displayRenderer.Material = displayRenderer.Material with { Color = Color.Lerp(Lit, Color.Clear, share) };
}
