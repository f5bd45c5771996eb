namespace Cubeloom;

/// <summary>One key frame of a transform node. The rotation stays in its packed form: no model is turned by it.</summary>
public readonly record struct Frame(byte Rotation, Vector3 Translation);
