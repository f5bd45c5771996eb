/*
 * Keeps a queue of pooled markers, oldest first, and draws a line through them. The markers are
 * children of the moving shot, so the line is rebuilt from their positions every frame. Each new
 * point restarts the timer that ends the shot.
 */
namespace Knockabout.Game;

/// <summary>A drifting line through pooled markers, which do its damage.</summary>
public sealed class MagicWandProjectile : PooledShot
{
    public Template markerPrefab = null!;
    public Line line = null!;
    public float _timeDeactive = 10;

    /// <summary>A line that is drawn for ever loses its oldest markers.</summary>
    public int maxMarkers = 100;

    private readonly Queue<SceneObject> markers = [];

    public void Init() => ReturnAfter(_timeDeactive);

    /// <summary>
    /// Sets the velocity outright, so a second call replaces the first instead of adding to it.
    /// </summary>
    public void AddForce(Vector3 force) => Require<RigidBody>().Velocity = force;

    public SceneObject AddPoint(Vector3 point)
    {
        // With 100 markers held, the 101st point first sends the oldest back.
        if (markers.Count >= maxMarkers)
            ReturnOldestMarker();
        var marker = SimplePool.Spawn(markerPrefab, point, Quaternion.Identity);
        marker.Transform.SetParent(Transform);
        markers.Enqueue(marker);
        Redraw();
        ReturnAfter(_timeDeactive);
        return marker;
    }

    public override void DeInit()
    {
        while (markers.Count > 0)
            ReturnOldestMarker();
        // With the queue empty this clears the line, so the next use does not begin with old
        // points.
        Redraw();
        base.DeInit();
    }

    protected override void OnAfterFrame() => Redraw();

    private void ReturnOldestMarker()
    {
        var marker = markers.Dequeue();
        SimplePool.Despawn(marker);
        marker.Transform.SetParent(null);
    }

    private void Redraw()
    {
        line.Points.Clear();
        foreach (var marker in markers)
            line.Points.Add(marker.Transform.Position);
    }
}
