using nkast.Aether.Physics2D.Controllers;

namespace Vellimo.Engine;

/// <summary>
/// The library runs its controllers once a step, after pairing new fixtures and before moving the bodies, so
/// the next pair update after this is the one that follows the step's solve.
/// </summary>
internal sealed class GateArming : Controller
{
    private readonly ContinuousGate gate;

    public GateArming(ContinuousGate gate) => this.gate = gate;

    public override void Update(float dt) => gate.Arm();
}
