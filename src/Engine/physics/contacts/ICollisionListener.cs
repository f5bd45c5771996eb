namespace Knockabout.Engine;

/// <summary>For a component on a collider's object, or on the object of the collider's body.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(in Collision collision)
    {
    }

    void OnCollisionExit(Collider other)
    {
    }
}
