namespace Pairlane.Engine;

/// <summary>A rigid body pinned at its middle: torque turns its node, and drag slows it.</summary>
public sealed class RotatingBody(float inertia, float angularDrag) : Component, IPerPhysicsStep
{
    const float RestingVelocity = 0.01f;

    float torque;

    /// <summary>Degrees per second, counterclockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>Pushes the body for the length of the next physics step.</summary>
    public void AddTorque(float amount)
    {
        torque += amount;
        Node.Run.RequestFrame();
    }

    public void PhysicsStep()
    {
        AngularVelocity += float.RadiansToDegrees(torque / inertia * Clock.PhysicsStep);
        AngularVelocity /= 1 + angularDrag * Clock.PhysicsStep;
        torque = 0;
        if (Math.Abs(AngularVelocity) < RestingVelocity) AngularVelocity = 0;
        Node.Rotation = (Node.Rotation + AngularVelocity * Clock.PhysicsStep) % 360;
    }

    protected override void Awake() => Node.Add(new KeepAwake(this));

    /// <summary>Keeps frames coming while the body moves, also frames too short to hold a physics step.</summary>
    sealed class KeepAwake(RotatingBody body) : Component, IPerFrame
    {
        public void Update()
        {
            if (body.torque != 0 || body.AngularVelocity != 0) Node.Run.RequestFrame();
        }
    }
}
