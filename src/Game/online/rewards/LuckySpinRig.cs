/// <summary>
/// The lucky wheel in the physics world, where its pegs really strike the pointer: a kinematic wheel with one
/// peg between each two slots, and the pointer on a hinge above it, brought back by its weight. It lives
/// far from any level on a layer of its own, at one unit to a hundred design pixels, while its wheel shows.
/// </summary>
public class LuckySpinRig : Behaviour
{
    public const float PixelsPerUnit = 100f;
    /// <summary>Design pixels from the wheel's centre: the ring of the pegs, a peg, the hinge, the pointer's tip.</summary>
    public const float PegRing = 400f, PegRadius = 14f, PivotHeight = 520f, TipRadius = 12f, TipDistance = 100f;
    /// <summary>How far the pointer swings each way. Its tip rides just over the pegs, so a peg lifts it clear by
    /// about 20° and lets it go a few degrees past the top, before the wheel can stop.</summary>
    public const float SwingLimit = 40f;
    /// <summary>The hinge's friction, which brings the swinging pointer to rest.</summary>
    private const float HingeFriction = 0.8f;
    private static readonly Vector2 Place = new(-500f, -500f);

    public Rigidbody2D? wheel;
    public Rigidbody2D? pointer;

    /// <summary>A rig of <paramref name="pegs"/> pegs, the first at the top, whose pointer drives <paramref name="view"/>.</summary>
    public static LuckySpinRig Build(int pegs, float degrees, Transform? view)
    {
        for (int layer = 0; layer < 32; layer++) Physics2D.IgnoreLayerCollision(LevelLayers.Wheel, layer, layer != LevelLayers.Wheel);
        var root = new GameObject("Lucky wheel physics") { layer = LevelLayers.Wheel };
        root.transform.position = Place;
        LuckySpinRig rig = root.AddComponent<LuckySpinRig>();

        var wheelObject = new GameObject("Wheel", root.transform) { layer = LevelLayers.Wheel };
        rig.wheel = wheelObject.AddComponent<Rigidbody2D>();
        rig.wheel.bodyType = RigidbodyType2D.Kinematic;
        // Pegs slide off the pointer instead of dragging it round with them.
        var smooth = new PhysicsMaterial2D("Lucky wheel") { friction = 0f };
        rig.wheel.sharedMaterial = smooth;
        wheelObject.transform.localRotation = Quaternion.Euler(0f, 0f, degrees);
        for (int i = 0; i < pegs; i++)
        {
            float angle = (90f - 360f / pegs * i) * Mathf.Deg2Rad;
            var peg = new GameObject("Peg", wheelObject.transform) { layer = LevelLayers.Wheel };
            peg.transform.localPosition = new Vector3(Mathf.Cos(angle), Mathf.Sin(angle), 0f) * (PegRing / PixelsPerUnit);
            peg.AddComponent<CircleCollider2D>().radius = PegRadius / PixelsPerUnit;
        }

        var pointerObject = new GameObject("Pointer", root.transform) { layer = LevelLayers.Wheel };
        pointerObject.transform.localPosition = new Vector3(0f, PivotHeight / PixelsPerUnit, 0f);
        rig.pointer = pointerObject.AddComponent<Rigidbody2D>();
        rig.pointer.mass = 0.2f;
        rig.pointer.gravityScale = 6f;
        rig.pointer.angularDrag = 12f;
        rig.pointer.sharedMaterial = smooth;
        CircleCollider2D tip = pointerObject.AddComponent<CircleCollider2D>();
        tip.radius = TipRadius / PixelsPerUnit;
        tip.offset = new Vector2(0f, -TipDistance / PixelsPerUnit);
        HingeJoint2D hinge = pointerObject.AddComponent<HingeJoint2D>();
        hinge.useLimits = true;
        hinge.limits = new JointAngleLimits2D(-SwingLimit, SwingLimit);
        hinge.useMotor = true;
        hinge.motor = new JointMotor2D { motorSpeed = 0f, maxMotorTorque = HingeFriction };
        pointerObject.AddComponent<LuckySpinHinge>().view = view;
        return rig;
    }

    /// <summary>
    /// The pointer's stops. The hinge's limits give a little under a hard strike, and a peg of the fast wheel
    /// strikes harder than one step can stop, so the pointer is held at its limit and its swing out ended.
    /// </summary>
    protected override void FixedUpdate()
    {
        if (!pointer.IsAlive()) return;
        float swing = Mathf.DeltaAngle(0f, pointer.rotation);
        if (Mathf.Abs(swing) <= SwingLimit) return;
        pointer.rotation = Mathf.Clamp(swing, -SwingLimit, SwingLimit);
        if (pointer.angularVelocity * swing > 0f) pointer.angularVelocity = 0f;
    }

    /// <summary>Turns the wheel to <paramref name="degrees"/> over the next step, pushing the pointer aside on the way.</summary>
    public void Turn(float degrees) => wheel?.MoveRotation(degrees);

    /// <summary>The wheel put at <paramref name="degrees"/> at once, without a sweep through the pointer.</summary>
    public void Rest(float degrees)
    {
        if (wheel.IsAlive()) wheel.rotation = degrees;
    }
}
