namespace Knockabout.Game;

/// <summary>Grabs a body, and drags it after a point ahead of the muzzle for as long as the attack is held.</summary>
public sealed class PhysicsGun : BeamGun, IBotPickup
{
    private const float GrabRadius = 0.1f;
    private const float FollowShare = 0.1f;
    private const int Segments = 50;

    /// <summary>It leaves the gun when that starts, so that it can trail behind the aim.</summary>
    public SpringJoint configurableJoint = null!;

    /// <summary>The joint's spring for each kilogram of the body.</summary>
    public float forceDrag;
    public Line _lineRenderer = null!;

    /// <summary>A child of the line, kept on the point by which the body is held.</summary>
    public Transform heldPoint = null!;
    public RigidBody? _rigidbodyPoint;

    private readonly List<RayHit> hits = [];
    private float _distanceRay;
    private AnimalCtrl? animalCtrl;
    private RagdollDrag.Dragger? _dragger;

    protected override bool WantsBeam => base.WantsBeam && _rigidbodyPoint.IsLive() && _rigidbodyPoint.Owner.IsActive;

    public override void Shot() => CheckTarget();

    public void CheckTarget()
    {
        if (_rigidbodyPoint is not null)
            return;
        var ray = new Ray(ShotOrigin(), m_shotPoint.Forward);
        Physics.SphereCastAll(ray, GrabRadius, hits, maxDistance, attackMask, ignore: Wielder);
        var hit = hits.Find(CanLift);
        if (hit.Collider is null && !CastBeam(out hit))
            return;
        configurableJoint.Transform.Position = hit.Point;
        _distanceRay = Vector3.Distance(m_shotPoint.Position, hit.Point);
        if (!CanLift(hit))
            return;
        _rigidbodyPoint = hit.Collider.GetInParent<AnimalCtrl>()?.StandingBody ?? hit.Body!;
        configurableJoint.Connect(_rigidbodyPoint, hit.Point);
        configurableJoint.Spring = _rigidbodyPoint.Mass * forceDrag;
        OnDrag();
    }

    public void OnDrag()
    {
        animalCtrl = _rigidbodyPoint?.GetInParent<AnimalCtrl>();
        animalCtrl?.OnDrag();
        _dragger = _rigidbodyPoint?.GetInParent<RagdollDrag.Dragger>();
    }

    public void OnUnDrag()
    {
        animalCtrl.IfLive()?.OffDrag();
        _dragger.IfLive()?.EndDragging();
        animalCtrl = null;
        _dragger = null;
    }

    protected override void OnStart()
    {
        base.OnStart();
        configurableJoint.Transform.SetParent(null);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (isAcive)
            Hold();
        else if (_rigidbodyPoint is not null)
            LetGo();
    }

    // Not in the physics step: bodies are drawn between steps.
    protected override void OnAfterFrame()
    {
        if (!isAcive || !_rigidbodyPoint.IsLive())
            return;
        heldPoint.Position = _rigidbodyPoint.Transform.PointToWorld(configurableJoint.ConnectedAnchor);
        Bevel.DrawBevel(_lineRenderer, m_shotPoint, heldPoint, configurableJoint.Transform, Segments);
    }

    protected override void OnDestroy()
    {
        OnUnDrag();
        configurableJoint.IfLive()?.Owner.Destroy();
        base.OnDestroy();
    }

    protected override void SwitchBeam(bool on)
    {
        _lineRenderer.Owner.SetActive(on);
        configurableJoint.Owner.SetActive(on);
        SwitchLoop(on);
    }

    protected override void Check()
    {
    }

    /// <summary>A standing building has a body too, but one that nothing moves.</summary>
    private static bool CanLift(RayHit hit) => hit.Body is { IsKinematic: false } || hit.Collider is RagdollBone;

    private void Hold()
    {
        var anchor = configurableJoint.Transform;
        anchor.Position = anchor.Position.LerpTo(m_shotPoint.Position + m_shotPoint.Forward * _distanceRay, FollowShare);
        _dragger.IfLive()?.DragRigidbodyTo(anchor.Position);

        // On its feet a monster follows its animation, whatever pulls at it.
        _rigidbodyPoint?.GetInParent<Monster>()?.ragdoll.Fall();
    }

    private void LetGo()
    {
        _rigidbodyPoint = configurableJoint.ConnectedBody = null;
        OnUnDrag();
    }
}
