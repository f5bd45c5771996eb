namespace Knockabout.Engine;

/// <summary>A view that takes the whole window; only the top of the stack shows.</summary>
public class ScreenView : View;
