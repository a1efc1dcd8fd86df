namespace Vornak.Enemies;

/// <summary>The parts of a body, and where they first lay.</summary>
public sealed class ZombieDeadBody : Component
{
    public SceneObject[] parts = [];
    public SpriteRenderer[] partSrs = [];
    public Vector2[]? firstPos;

    public void InitPos() => firstPos = Array.ConvertAll(parts, part => part.Position);
}
