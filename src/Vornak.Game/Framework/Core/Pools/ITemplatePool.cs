namespace Vornak.Framework;

/// <summary>A pool, whatever it holds.</summary>
public interface ITemplatePool
{
    /// <summary>A copy of what it hands out that never enters the scene, to read the template's values from.</summary>
    SceneObject Template { get; }
}
