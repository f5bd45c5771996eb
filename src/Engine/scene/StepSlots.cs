using System.Runtime.CompilerServices;

namespace Knockabout.Engine;

/// <summary>One list index for each <see cref="Step"/>.</summary>
[InlineArray(4)]
internal struct StepSlots
{
    private int first;
}
