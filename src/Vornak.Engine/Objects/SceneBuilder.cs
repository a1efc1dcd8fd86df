namespace Vornak.Engine;

/// <summary>
/// Builds a scene under its empty root. A long build yields between its parts, each named by what was just built: a
/// scene loaded in the background takes one part a frame, while the scene before it goes on moving.
/// </summary>
public delegate IEnumerable<string> SceneBuilder(SceneObject root);
