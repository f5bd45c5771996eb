namespace Knockabout.Game;

/// <summary>A plain <see cref="ButtonClick"/>, for buttons that only raise their event.</summary>
public sealed class EventSender : ButtonClick;
