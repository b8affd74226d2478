/*
 * Tells when a coroutine resumes; the first four are checked in RunFrame.
 */
namespace Vellimo.Engine;

internal enum CoroutineWait
{
    NextFrame,
    ScaledTime,
    RealTime,
    Condition,
    EndOfFrame,
    FixedStep,
}
