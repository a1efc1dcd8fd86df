namespace Vornak.Engine;

/// <summary>Lets forces move its object. Contacts need no body.</summary>
public sealed class Body : Component
{
    /// <summary>A kinematic body is moved by its owner alone.</summary>
    public bool IsKinematic { get; set; }

    public float Mass { get; set; } = 1;

    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>Pushes for one step.</summary>
    public void AddForce(Vector2 force) => Velocity += force / Mass * Time.RealDelta;

    public void AddTorque(float torque) => AngularVelocity += float.RadiansToDegrees(torque / Mass * Time.RealDelta);

    protected override void OnPhysicsStep()
    {
        if (IsKinematic) return;
        Velocity /= 1 + Drag * Time.Delta;
        AngularVelocity /= 1 + AngularDrag * Time.Delta;
        Owner.Position += Velocity * Time.Delta;
        Owner.Rotate(AngularVelocity * Time.Delta);
    }
}
