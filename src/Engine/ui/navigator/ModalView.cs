namespace Knockabout.Engine;

/// <summary>A popup over a backdrop that keeps the pointer from everything behind it.</summary>
public class ModalView : View
{
    private protected override float HiddenScale => 1.06f;
}
