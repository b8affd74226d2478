using nkast.Aether.Physics2D.Dynamics;

namespace Vellimo.Bench.Physics;

/// <summary>
/// A bare Aether world holding copies of another world's bodies as they stand: types, poses, velocities,
/// damping, masses and every fixture with its shape, material, sensor flag and filter. Nothing of the
/// engine comes along (no contact callbacks, no filter, no per-body work), so stepping both from the same
/// moment gives the engine's own cost as a ratio. Joints are not copied; the measured levels have none.
/// </summary>
public static class BareWorldCopy
{
    public static World Of(World source)
    {
        var copy = new World(source.Gravity);
        foreach (Body b in source.BodyList)
        {
            if (!b.Enabled) continue;
            Body c = copy.CreateBody(b.Position, b.Rotation, b.BodyType);
            c.FixedRotation = b.FixedRotation;
            c.IsBullet = b.IsBullet;
            c.IgnoreGravity = b.IgnoreGravity;
            c.LinearDamping = b.LinearDamping;
            c.AngularDamping = b.AngularDamping;
            foreach (Fixture f in b.FixtureList)
            {
                var fixture = new Fixture(f.Shape.Clone());
                c.Add(fixture);
                fixture.IsSensor = f.IsSensor;
                fixture.Friction = f.Friction;
                fixture.Restitution = f.Restitution;
                fixture.CollisionCategories = f.CollisionCategories;
                fixture.CollidesWith = f.CollidesWith;
                fixture.CollisionGroup = f.CollisionGroup;
            }
            if (b.BodyType == BodyType.Dynamic)
            {
                c.Mass = b.Mass;
                c.Inertia = b.Inertia;
            }
            c.LinearVelocity = b.LinearVelocity;
            c.AngularVelocity = b.AngularVelocity;
            c.SleepingAllowed = b.SleepingAllowed;
            c.Awake = b.Awake;
        }
        return copy;
    }
}
