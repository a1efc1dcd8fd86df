namespace Vornak.Enemies;

/// <summary>Keeps a beam a harmless line until it is lit, so that the tank has time to leave it.</summary>
public sealed class AnnouncedBeam : Component
{
    public SpriteRenderer sr = null!;
    public Collider hitBody = null!;
    public Sprite warning = null!, burning = null!;

    public bool IsBurning { get; private set; }

    public void Light() => IsBurning = true;

    protected override void OnDisable() => IsBurning = false;

    // Late, because initialising an attack switches its collider on.
    protected override void OnLateUpdate()
    {
        hitBody.Enabled = IsBurning;
        sr.Sprite = IsBurning ? burning : warning;
    }
}
