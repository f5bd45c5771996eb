using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Knockabout.Playtest;

/// <summary>
/// Does only what a player can, and checks what a player would see. Deriving from this is all it takes to add one.
/// </summary>
public abstract class Playthrough
{
    /// <summary>Whether it checks more when it has a window; those that do are run together as "pictures".</summary>
    public virtual bool ChecksPictures => false;

    /// <summary>The scene to start in, as with the game's own --scene; none to start from the very beginning.</summary>
    protected virtual string? Scene => null;

    public static void Expect(
        [DoesNotReturnIf(false)] bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            throw new ExpectationException($"expected {what}");
    }

    /// <summary>A playthrough with several runs is played side by side with itself, and so keeps no state.</summary>
    public virtual IEnumerable<PlayOptions> Runs(PlayOptions given) => [given];

    internal void Run(Player player)
    {
        Play(player.Start(Scene));
        player.Quit();
    }

    protected abstract void Play(Player player);
}
