namespace Vellimo.Engine;

/// <summary>A hinge motor: the speed it drives towards (degrees a second) and the torque it may use.</summary>
public struct JointMotor2D
{
    public float motorSpeed;
    public float maxMotorTorque;
}
