/*
 * Two texture filtering choices; Point, being first, is the default value.
 */
namespace Vellimo.Engine;

public enum FilterMode
{
    Point,
    Bilinear,
}
