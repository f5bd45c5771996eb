namespace Knockabout.Content;

/// <summary>One map: what builds it, and its card on the home menu.</summary>
/// <param name="Map">Also the name of its scene, and its place in <see cref="SceneList"/>.</param>
/// <param name="Blurb">The line under its name on the card.</param>
/// <param name="IsLocked">An ad opens it.</param>
/// <param name="PhotoFrom">Where the card's photograph is taken from, by <c>scripts/map-cards</c>.</param>
/// <param name="PhotoAt">What it is taken of.</param>
public sealed record MapEntry(
    Map Map, Action<SceneObject> Build, string Blurb, Vector3 PhotoFrom, Vector3 PhotoAt, bool IsLocked = false);
