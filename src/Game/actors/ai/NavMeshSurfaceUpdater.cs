namespace Knockabout.Game;

/// <summary>Lets a scene event ask for the walkable surface to be built again.</summary>
public sealed class NavMeshSurfaceUpdater : Component
{
    public NavigationSurface? meshSurface;

    public void UpdateSurfaceMesh() => meshSurface.IfLive()?.Rebuild();
}
