/*
 * Takes a snapshot of the game's live counters, which the monkey compares with what may remain
 * once it is home.
 */
namespace Knockabout.Playtest;

/// <summary>How many there are of everything that a map could leave behind.</summary>
internal sealed record Census(
    int Objects, int Bodies, int Listeners, int Routines, int JobBuffers, int GpuMeshes, int GpuTextures)
{
    public static Census Take(Player player)
    {
        player.See();
        // The dispatcher counts separately for each event type, so a type missing from this sum
        // goes unnoticed.
        var listeners = EventDispatcher<EventData>.ListenerCount + EventDispatcher<object>.ListenerCount
            + EventDispatcher<SpawnObject>.ListenerCount + EventDispatcher<SpawnObjectBehavior>.ListenerCount
            + EventDispatcher<ModalOptions>.ListenerCount + EventDispatcher<ActivityOptions>.ListenerCount;
        // Without a window both GPU counts are zero.
        var (game, card) = (Runtime.Current, player.Window?.Statistics ?? default);
        return new Census(
            game.ObjectCount, Physics.BodyCount, listeners, game.RoutineCount, game.LiveBufferCount, card.Meshes, card.Textures);
    }
}
