namespace Rubblekit;

/// <summary>A slot of <see cref="Demo_SimpleInventory"/>: its highlight, and what choosing it switches on and off.</summary>
public sealed record Item(UiImage overlay, SceneObject[] activateObj, SceneObject[] deactivateObj);
