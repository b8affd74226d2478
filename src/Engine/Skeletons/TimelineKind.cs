/*
 * Names what a timeline drives; the numeric order also sorts written timelines and fills
 * PropertyId's high bits.
 */
namespace Vellimo.Engine.Skeletons;

public enum TimelineKind
{
    Rotate,
    Translate,
    Scale,
    Color,
    Attachment,
    DrawOrder,
    Event,
}
