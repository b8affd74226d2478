/*
 * Tells the event queue's Raise calls which listeners a notification goes to.
 */
namespace Vellimo.Engine.Skeletons;

internal enum AnimationEventKind
{
    Start,
    Interrupt,
    End,
    Complete,
    Event,
}
