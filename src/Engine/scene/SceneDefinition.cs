namespace Knockabout.Engine;

/// <summary>A named function that builds a scene.</summary>
/// <param name="Name">What <see cref="Scenes.Load(string)"/> knows it by.</param>
/// <param name="Build">Adds children to a sleeping holder; they become the scene's root objects and wake together.</param>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build);
